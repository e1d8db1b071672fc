/*
 * Puts the game through dialogs, settings, a photo, the trail and a lost exercise, as legs that
 * Route hands out. Two ways of moving on are mixed: PlayUntil, also behind GoTo, lets the
 * automatic player act until a condition holds, while Press taps named targets in order. What each
 * detour should have changed is then checked through DriveFailure.
 */
namespace SunnyLane.Drive;

// What the automatic player would never do of its own accord.
internal sealed partial class Tour
{
    private const float Settle = 1;

    /// <summary>
    /// Loads nothing itself: the player's own moves, or a tap made before the call, must lead to
    /// the scene. The loader must also be idle, so that the next tap does not fall into a change of
    /// scene.
    /// </summary>
    private void GoTo(string scene) => player.PlayUntil(() => Scenes.Current == scene && !MySceneLoader.IsBusy);

    /// <summary>
    /// The player goes on playing until a target can be touched, so a target may appear late. The
    /// pause after each tap gives a panel time to open before the next target is sought.
    /// </summary>
    private void Press(params string[] targets)
    {
        foreach (var target in targets)
        {
            player.PlayUntil(() => Reach.CanTouch(Reach.TryFind(target)), patience: 30);
            player.Shoot($"tap {target}");
            game.Tap(target);
            game.Wait(Settle);
        }
    }

    private void RestartKitchen()
    {
        GoTo(SceneNames.Kitchen1);
        // Something must be in Globe.rou first, or neither answer could be told from the other:
        // "no" has to keep it and "yes" has to empty it.
        player.PlayUntil(() => Globe.rou != "");
        var kitchen = JinDu.instance;
        Press("chongzhi", "chongzhiPlane/bj/no");
        DriveFailure.Unless(!MySceneLoader.IsLoading && Globe.rou != "", "\"No\" restarted the kitchen.");
        Press("chongzhi", "chongzhiPlane/bj/yes");
        player.Shoot("loading");
        // The scene has the same name before and after a restart, so a new JinDu instance is the
        // sign that it was built again.
        player.PlayUntil(() => JinDu.instance is { } bar && bar != kitchen, patience: 30);
        DriveFailure.Unless(
            (Scenes.Current, Globe.rou) == (SceneNames.Kitchen1, ""),
            "\"Yes\" did not restart the kitchen."
        );
    }

    private void RunErrands() =>
        player.PlayUntil(() =>
            Reach.CanTouch(Reach.TryFind("dingdan/xiayibu/next")) && !player.HasMoves(Urgency.Errand)
        );

    /// <summary>
    /// Needs the music audible on entry; Route leaves its volume at 1 after the last order. The
    /// second tap on the music button relies on the settings still being open from the first.
    /// </summary>
    private void SwitchMusic()
    {
        Press("Display/setting", "Display/music");
        DriveFailure.Unless(!listener.HearsAnything(seconds: 3), "It did not fall silent.");
        Press("Display/music");
        DriveFailure.Unless(listener.HearsAnything(seconds: 3), "It stayed silent.");
        Press("Display/cancel");
    }

    private void SwitchLanguage()
    {
        // Both values are read before the first switch. Starting in English, the array is true,
        // false: Chinese first, then back to English.
        foreach (var chinese in new[] { !MyAppLanguage.IsChinese, MyAppLanguage.IsChinese })
        {
            Press("Display/setting", "Display/language", chinese ? "panel/Chinese" : "panel/English");
            DriveFailure.Unless(MyAppLanguage.IsChinese == chinese, "The language did not change.");
        }
    }

    private void TakePhoto()
    {
        Press("Display/setting", "Display/photo", "shutter", "Preview/panel/save");
        player.Shoot("photo saved");
        DriveFailure.Unless(
            Directory.Exists(Photos.Folder) && Directory.EnumerateFiles(Photos.Folder).Any(),
            "No photo was written."
        );
    }

    private void VisitTown()
    {
        Press("Display/town");
        GoTo(SceneNames.Town);
        Press("home");
        GoTo(Launch.FirstScene);
        GoTo(SceneNames.Restaurant);
    }

    private void VisitTrail()
    {
        // Levels count from 0 here, so the marker for level 0 must hang on marks[0], and the
        // message calls it level 1.
        player.PlayEveryLevel(level =>
        {
            var map = Scenes.Find<MapSceneTemplate>()!;
            DriveFailure.Unless(map.playerMark!.Parent == map.marks[level], $"The marker is not at level {level + 1}.");
        });
        if (Scenes.Has(SceneNames.Level2))
            LoseTheGymAndTryAgain();
        player.LeaveTheTrail();
    }

    /// <summary>Lets the first exercise run out without a move, then restarts the level from the failure view and wins it.</summary>
    private void LoseTheGymAndTryAgain()
    {
        (player.Prefers, TrailLevels.Wanted) = (move => move.Name == "tap signs/1", true);
        player.PlayUntil(() => Scenes.Current == SceneNames.Level2 && !MySceneLoader.IsBusy, patience: 30);
        TrailLevels.Wanted = false;
        player.PlayUntil(ExerciseClockRuns);
        // Waits through the game and not the player, so no move is made and the exercise can run
        // out.
        DriveFailure.Unless(
            game.TryWaitUntil(() => Reach.CanTouch(Reach.TryFind("shiBaiView/chongzhi")), patience: 40),
            "An exercise left alone was not lost."
        );
        player.Shoot("the gym lost");
        // Kept to tell the restarted level from the lost one, as both are in the same scene.
        var lost = Scenes.Find<Lv2GameManager>();
        Press("shiBaiView/chongzhi");
        player.PlayUntil(() => Scenes.Find<Lv2GameManager>() is { } level && level != lost && !MySceneLoader.IsBusy);
        player.PlayUntil(() => TrailLevels.OnTrail && !MySceneLoader.IsBusy);
    }

    private static bool Shows(SceneObject place) =>
        place.Subtree(includeInactive: false).Any(part => part.Get<Graphic>() is not null && Reach.CanSee(part));

    /// <summary>
    /// The wall clock is up, the board of exercises has gone and an exercise's place shows, so it runs: not the treadmill, whose buttons
    /// do not show.
    /// </summary>
    private static bool ExerciseClockRuns() =>
        Scenes.FindAll<Lv2ClockCtrl>().Exists(clock => Reach.CanSee(clock.Owner))
        && Scenes
            .FindAll<Lv2Stations>()
            .Exists(stations => !Reach.CanSee(stations.board.Owner) && stations.places.Any(Shows))
        && !Scenes
            .FindAll<Lv2PaoBuJiGame>()
            .Exists(treadmill => Reach.CanSee(treadmill.leftBtn.Owner) || Reach.CanSee(treadmill.rightBtn.Owner));
}
