/*
 * Lays out a row of tickets, one for each row of Games, and gives a MapManager the tickets, their
 * buttons and the scene names. FunfairVisits is asked which ticket should carry the hint and is
 * told when a ticket is tapped. The ticket methods only draw small pictures from the games' own
 * sprites. A new game needs a row in Games and a method to draw it; the places and arrays follow
 * from the table.
 */
namespace SunnyLane.Content;

/// <summary>"Funfair": a tent with a ticket for each of its games. The way home leads back to the town.</summary>
internal static class FunfairScene
{
    private const float TicketSpacing = 340;
    private const float TicketY = -40;

    /// <summary>The games that can be played to their end, each with its picture on its ticket.</summary>
    private static readonly (string Scene, Action<SceneObject> Draw)[] Games =
    [
        (SceneNames.Lock, LockTicket),
        (SceneNames.Wires, WiresTicket),
        (SceneNames.Paint, PaintTicket),
        (SceneNames.Catch, CatchTicket),
        (SceneNames.Puzzle, PuzzleTicket),
    ];

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Fair);
        canvas.Picture("backdrop", Art.FunfairChooser.Backdrop);
        var tickets = canvas.Sheet("tickets");
        List<Button> buttons = [];
        // A plain loop: LINQ over the tuples would be compiled on the first visit, in the frame that builds the scene.
        var scenes = new string[Games.Length];
        // Filled before the tickets are made, because Next needs the full list to choose from.
        for (var i = 0; i < Games.Length; i++)
            scenes[i] = Games[i].Scene;
        // An index into Games. If it matches no row, no ticket gets the hand.
        var next = FunfairVisits.Next(scenes);
        for (var i = 0; i < Games.Length; i++)
        {
            // Declared inside the loop, so each click handler captures its own scene name and not
            // the last one.
            var (scene, draw) = Games[i];
            // Centres the row on x = 0. With five games the middle index is 2, so the tickets
            // stand at -680, -340, 0, 340 and 680. The 2f keeps the half for an even count: six
            // would start at -2.5 × 340 = -850.
            var x = (i - (Games.Length - 1) / 2f) * TicketSpacing;
            var ticket = tickets
                .Picture(scene, Art.FunfairChooser.Ticket)
                .At(x, TicketY)
                .Pressable()
                .OnClick(() => FunfairVisits.Opened(scene));
            // The picture bobs inside the ticket, so the ticket itself stays still under the
            // finger. The periods run from 2.4 to 3.6, which keeps neighbours out of step.
            ticket.Child("bobbing").At(0, 48).Bobbing(6, 2.4f + i * 0.3f).Also(draw);
            // Added in the order of Games, so that a button and its scene name have the same index
            // in the arrays given to MapManager.
            buttons.Add(ticket.Need<Button>());
            // As in the town, a hand shows that the tickets are to be tapped: on one not played yet.
            if (i == next)
                ticket.IsNextStep().TapHint().At(90, -110);
        }
        canvas.Add(
            new MapManager
            {
                pack = tickets,
                btnArray = [.. buttons],
                sceneNameArray = scenes,
            }
        );
        canvas.Sheet("buttons").With(new LeftOutOfPhotos()).Child(ObjectNames.AlwaysLive).TownButton();
        // There is no game stage here to pass as the subject of a photo, as GameFrame does.
        canvas.SettingsFan(photoSubject: null);
        canvas.AddGuide();
    }

    private static void WiresTicket(SceneObject spot)
    {
        spot.Picture(Art.WireBoard.BulbRed).At(0, 40).Scaled(0.9f);
        spot.Picture(Art.WireBoard.SocketBlue).At(50, -60).Scaled(0.6f);
        spot.Picture(Art.WireBoard.PlugBlue).At(-50, -60).Scaled(0.7f);
        spot.Picture(Art.WireBoard.PlugGold).At(-40, -10).Turned(30).Scaled(0.6f);
    }

    private static void PaintTicket(SceneObject spot)
    {
        // The five layers lie on the same spot and are shrunk together by their holder. The lines
        // come last, so that the colours do not cover them.
        var balloon = spot.Child("balloon").Scaled(0.3f).At(10, 10);
        balloon.Picture(Art.PaintBucket.Balloon);
        balloon.Picture(Art.PaintBucket.CapRed);
        balloon.Picture(Art.PaintBucket.BandYellow);
        balloon.Picture(Art.PaintBucket.SkirtBlue);
        balloon.Picture(Art.PaintBucket.BalloonLines);
        spot.Picture(Art.PaintBucket.BucketGreen).At(-70, -70).Scaled(0.45f);
    }

    private static void CatchTicket(SceneObject spot)
    {
        spot.Picture(Art.CatchGame.Panda).At(0, -70).Scaled(0.5f);
        spot.Picture(Art.CatchGame.Apple).At(-50, 50).Turned(12).Scaled(0.6f);
        spot.Picture(Art.CatchGame.StarToy).At(55, 70).Turned(-10).Scaled(0.5f);
    }

    private static void PuzzleTicket(SceneObject spot)
    {
        // The parts are placed at a larger scale and shrunk as one: 62 to the side becomes about
        // 38 on the ticket.
        var house = spot.Child("house").Scaled(0.62f).At(0, -40);
        house.Picture(Art.PuzzleBlocks.Window).At(-62, -60);
        house.Picture(Art.PuzzleBlocks.Block).At(62, -60);
        house.Picture(Art.PuzzleBlocks.Brick).At(0, 30);
        house.Picture(Art.PuzzleBlocks.Roof).At(0, 120).Scaled(1.4f);
        spot.Picture(Art.PuzzleBlocks.Star).At(80, 80).Scaled(0.4f).Turned(12);
    }

    private static void LockTicket(SceneObject spot)
    {
        var padlock = spot.Child("lock").Scaled(0.34f).At(0, -10);
        // The shackle comes before the lock, so that the body hides its lower ends.
        padlock.Picture(Art.LockGame.Shackle).At(0, 250);
        padlock.Picture(Art.LockGame.Lock);
        // The mark and the needle use LockScene's own helper and reaches, so a change there also
        // changes this ticket. At -40 and -30 they stand 10 degrees apart, so both can be seen.
        LockScene.Pivoted(padlock.Child("mark"), Art.LockGame.Mark, LockScene.MarkReach).Turned(-40);
        LockScene.Pivoted(padlock.Child("needle"), Art.LockGame.Needle, LockScene.NeedleReach).Turned(-30);
        // Added last, to cover the point where the needle turns.
        padlock.Picture(Art.LockGame.NeedleHub);
    }
}
