namespace SunnyLane.Content;

/// <summary>
/// The clothing house's panel in the town: its "next" door goes to make-up, and two doors beside it to the dress-up
/// room and the wardrobe. A door shows only once its room can be played.
/// </summary>
public static class ClothingHouse
{
    private const float DoorSize = 240;
    private const float DoorGap = 300;

    /// <summary>Builds the hidden panel, and gives the action that opens it.</summary>
    public static Action Panel(SceneObject canvas)
    {
        // Above the purse's counters, which outlive scenes: its veil must dim them too, and keep their touches away.
        var root = canvas.Sheet("fuzhuangdalou").Ordered(Layers.Purse + 1);
        var mask = root.OwnDimmer();
        var board = root.Panel("bj", 1100, 560).At(0, 0);
        board.Ribbon("Clothing house", "服装大楼", 720);
        var doors = board.Child("doors").At(0, -10);
        List<SceneObject> shown = [];
        var next = Door(doors, "xiayibu", Art.DressingRoom.DoorMakeup, SceneNames.MakeUp, shown);
        board.Add(new FuZhuangDaLou { xiayibu = next.Need<Button>() });
        board.Add(new SceneChangeCtrl());
        foreach (var (name, picture, scene) in Extra)
        {
            var door = Door(doors, name, picture, scene, shown);
            door.OnClick(() => Leave(door, scene));
        }
        foreach (var (i, door) in shown.Index())
            door.At((i - (shown.Count - 1) / 2f) * DoorGap, 0);
        var view = board.View();
        var close = board.CloseButton();
        close.OnClick(() =>
        {
            mask.Hide();
            view.Hide();
        });
        return () =>
        {
            mask.Show();
            view.Show();
            // The rooms' cards need to know where their pictures are clear; that can be found while the child chooses.
            Doll.SurveyInBackground();
        };
    }

    private static SceneObject Door(
        SceneObject doors,
        string name,
        Sprite picture,
        string scene,
        List<SceneObject> shown
    )
    {
        var door = doors.RoundButton(name, Art.Controls.RoundWhite, picture, DoorSize).Pulsing(0.04f);
        if (Scenes.Has(scene))
            shown.Add(door);
        else
            door.Active = false;
        return door;
    }

    private static readonly (string, Sprite, string)[] Extra =
    [
        ("zhuangban", Art.DressingRoom.DoorDress, SceneNames.DressUp),
        ("yigui", Art.DressingRoom.DoorWardrobe, SceneNames.Wardrobe),
    ];

    /// <summary>The extra doors leave as the "next" door does: once, with a cheer and a burst.</summary>
    private static void Leave(SceneObject door, string scene)
    {
        door.Need<Button>().Enabled = false;
        // The wings' pixels are made while the loading screen rides in.
        if (scene == SceneNames.DressUp)
            Doll.PreparePaintables();
        MyPlaySound.Play(Globe.okSound);
        ParticleManager.Instance.Show(door.Position, ParticleIndex.LevelDone);
        door.GetAbove<SceneChangeCtrl>()!.ToScence(scene);
    }
}
