namespace SunnyLane.Drive;

// The nail salon, which the town opens.
internal sealed partial class Tour
{
    /// <summary>What the salon keeps across a restart: its pictures, and nothing else.</summary>
    private Dictionary<string, byte[]> salonPictures = [];

    private void VisitNailSalon()
    {
        Press("Display/town");
        GoTo(SceneNames.Town);
        // The lane may still be turned to the street, where the last place was.
        if (Reach.CanTouch(Reach.TryFind("more left")))
            Press("more left");
        Press("nail-salon");
        GoTo(SceneNames.NailSalon);
        var salon = MeiJia.instance!;
        // The remover, once the glitter is on: the finger goes back to its shape.
        player.PlayUntil(() => salon.Panel(2).Group.Alpha == 1);
        player.Shoot("before the remover");
        game.Drag("xiejiashui/bottle", "xiejiashui/nail", seconds: 0.8f);
        game.Wait(2);
        player.Shoot("after the remover");
        DriveFailure.Unless(
            salon.shouzhi_Current!["zhijia"].Children.All(shape => !shape.Active) && salon.order_index == 0,
            "The remover did not take the nail back to its shape."
        );
        GoTo(SceneNames.Restaurant);
        DriveFailure.Unless(
            player.History.Count(move => move.EndsWith("turn the magnet")) >= 2
                && player.History.Exists(move => move.EndsWith("move the decoration"))
                && player.History.Exists(move => move.Contains("tap shouzhangtishitu/apply")),
            "Not every step of the salon was played."
        );
        salonPictures = Directory
            .EnumerateFiles(Files.DataFolder, "*.png")
            .ToDictionary(path => path, File.ReadAllBytes);
        DriveFailure.Unless(salonPictures.Count >= 6, $"Only {salonPictures.Count} pictures were saved.");
    }

    private void RestartAndCompare()
    {
        game.RestartAndCompareSaves();
        var lost = salonPictures.Where(picture =>
            !File.Exists(picture.Key) || !File.ReadAllBytes(picture.Key).SequenceEqual(picture.Value)
        );
        DriveFailure.Unless(
            !lost.Any(),
            $"Pictures lost in a restart: {string.Join(", ", lost.Select(p => Path.GetFileName(p.Key)))}."
        );
    }
}
