namespace SunnyLane.Content;

/// <summary>Plain pop-ups: a picture and a line on a board, which show and hide as one with their veil.</summary>
internal static class Notices
{
    public static SceneObject Build(SceneObject root, string name, Sprite picture, string english, string chinese)
    {
        var notice = root.Sheet(name);
        notice.Veil();
        var board = notice.Panel("board", 900, 620).At(0, 30);
        board.Picture("picture", picture).FittedTo(400, 320).At(0, 80);
        board.Words("words", english, chinese, 56, Ink.Brown).Sized(780, 90).At(0, -140);
        return notice;
    }

    public static SceneObject Answer(SceneObject notice, string name, Sprite face, Sprite icon, float x = 0) =>
        notice["board"].RoundButton(name, face, icon, 180).At(x, -300);
}
