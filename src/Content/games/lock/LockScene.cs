namespace SunnyLane.Content;

/// <summary>"Lock": a padlock on a booth's counter, whose needle must be stopped on the green mark three times.</summary>
internal static class LockScene
{
    private const float LockScale = 0.85f;
    private const float LampSpacing = 90;
    private const float LampY = -288;

    /// <summary>Where the shackle meets the body, above the dial's middle.</summary>
    private const float ShackleY = 250;

    /// <summary>How far the middles of the mark and of the needle stand from the dial's middle, about which they turn.</summary>
    public const float MarkReach = 158;
    public const float NeedleReach = 85;

    private static readonly Vec LockPlace = (0, -45);

    public static void Build(SceneObject canvas)
    {
        var frame = new GameFrame(canvas, Art.LockGame.Backdrop, GameTunes.Lock);
        // A tap anywhere but on a button is a try, so the whole screen listens, behind the lock.
        var taps = frame.Stage.TouchArea("taps", Screen.Width, Screen.Height).IsNextStep();
        var padlock = frame.Stage.Child("lock").At(LockPlace).Scaled(LockScale);
        var shackle = padlock.Picture("shackle", Art.LockGame.Shackle).At(0, ShackleY);
        padlock.Picture("body", Art.LockGame.Lock);
        var mark = Pivoted(padlock.Child("mark"), Art.LockGame.Mark, MarkReach);
        var needle = Pivoted(padlock.Child("needle"), Art.LockGame.Needle, NeedleReach).Turned(90);
        padlock.Picture(Art.LockGame.NeedleHub);
        var lamps = Lamps(padlock);

        var game = padlock.Add(new UnlockGame { target = mark, moveItem = needle });
        padlock.View(DisplayAnimType.Scale);
        taps.Add<PointerDown>().trigger.Wire(game.Click);
        padlock.Add(new UnlockHint { game = game, spot = padlock.Child("tap here").At(0, -130) });

        game.hitEvent.Wire(() =>
        {
            var lamp = lamps[Math.Min(game.score, lamps.Length) - 1];
            lamp.Active = true;
            MyKorbex.Spring(lamp, 0.3f);
            MyPlaySound.Play(game.score < game.scoreMax ? Sfx.Ratchet : GameSounds.Unlock);
            if (game.score == game.scoreMax)
                shackle.MoveLocalYTo(ShackleY + 90, 0.4f).Eased(Ease.OutBack);
        });
        game.failEvent.Wire(() =>
        {
            MyKorbex.PunchRotation(padlock);
            foreach (var lamp in lamps)
                lamp.Active = false;
        });
        game.finEvent.Wire(frame.Victory!.Victory);
        canvas.Add<GameStarter>().playEvent.Wire(game.Play);
    }

    /// <summary>
    /// A picture that turns about the dial's middle. It is no larger than itself, out on an arm, so that a turn paints
    /// again only the little around it.
    /// </summary>
    public static SceneObject Pivoted(SceneObject pivot, Sprite art, float reach)
    {
        pivot.Picture(art).At(0, reach);
        return pivot;
    }

    /// <summary>The lit lamps, over the dark ones in the groove below the dial.</summary>
    private static SceneObject[] Lamps(SceneObject padlock) =>
        [
            .. Enumerable
                .Range(-1, 3)
                .Select(i =>
                {
                    var place = padlock.Picture(Art.LockGame.LampOff).At(i * LampSpacing, LampY);
                    return place.Picture(Art.LockGame.LampOn).Inactive();
                }),
        ];
}
