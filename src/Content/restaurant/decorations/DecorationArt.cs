namespace SunnyLane.Content;

/// <summary>The thirty decorations, as they stand in the room and as the catalogue shows them.</summary>
internal static class DecorationArt
{
    /// <summary>Adds one page's decorations to the room. The first is the free one, which a new restaurant starts with.</summary>
    public static SceneObject InRoom(SceneObject room, string page)
    {
        var group = room.Child(page);
        foreach (var name in NamesOn(page))
            group.Picture(name, SheetOf(page)[name]).Active = group.ChildCount == 1;
        return group;
    }

    /// <summary>"zhuangshishengji": every decoration, switched off, at a size that fits 320 by 200.</summary>
    public static SceneObject Preview(SceneObject parent)
    {
        var preview = parent.Child("zhuangshishengji");
        foreach (var page in Decorations.Pages)
        {
            var group = preview.Child(page).Inactive();
            foreach (var name in NamesOn(page))
            {
                var picture = group.Picture(name, SheetOf(page)[page == "qiangzhi" ? $"{name}-roll" : name]).Inactive();
                // A mat lies flat in the room, and is held up a little here.
                if (page == "dianbu")
                    picture.Sized(316, 130);
                else
                    picture.FittedTo(300, 190);
            }
        }
        return preview;
    }

    private static IEnumerable<string> NamesOn(string page) =>
        Enumerable.Range(0, Decorations.PerPage).Select(slot => $"{page}_{slot}");

    private static ArtSheet SheetOf(string page) =>
        page switch
        {
            "qiangzhi" => Art.Wallpapers,
            "haibao" => Art.Posters,
            _ => Art.CounterDecorations,
        };
}
