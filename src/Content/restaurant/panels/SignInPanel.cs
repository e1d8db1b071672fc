/*
 * Builds the seven days of the sign-in calendar, each of them a button that reports its day to one
 * shared SignIn. Build places the cells and Cell fills them, reading the amounts from
 * SignIn.Rewards. The calendar and the buttons start disabled, and the marks for signed, waiting
 * and tapping start hidden.
 */
namespace SunnyLane.Content;

/// <summary>"qiandao": the seven leaves of the sign-in calendar, four above and three below.</summary>
internal static class SignInPanel
{
    private const int TopRow = 4;
    private const float Pitch = 290;

    public static void Build(DiTu hub, Mask_Animi mask)
    {
        // This replaces the place that PopUp chose.
        var panel = hub.tanchukuang.PopUp("qiandao", 1320, 820, mask).At(0, -104);
        panel.Picture(Art.PanelParts.Meadow).At(0, 5).SendToBack();
        panel.Ribbon("Daily gifts", "每日签到");
        var calendar = panel.Child("days").Add(new SignIn { Enabled = false });
        // In order of days: the first picture is day 1.
        Sprite[] pictures =
        [
            Art.Goals.CoinPile,
            Art.Goals.StarPile,
            Art.Goals.Flower,
            Art.Goals.Cloud,
            Art.Goals.StarPile,
            Art.Goals.CoinSack,
            Art.Goals.Sun,
        ];
        // The upper row is centred on 1.5 and runs from -435 to 435. The lower row is centred on
        // index 5, so days 5, 6 and 7 land at -290, 0 and 290.
        foreach (var (i, picture) in pictures.Index())
            Cell(calendar, i + 1, picture).At(i < TopRow ? ((i - 1.5f) * Pitch, 142) : ((i - 5) * Pitch, -184));
    }

    private static SceneObject Cell(SignIn calendar, int day, Sprite picture)
    {
        var cell = calendar.Owner.TouchArea($"{day}", 244, 300).OnClick(() => calendar.OnBtnGetRewordClick(day));
        cell.Need<Button>().Enabled = false;
        cell.Picture(Art.PanelParts.Day);
        cell.Label("day", $"{day}", 54, Colour.White).Sized(90, 70).At(0, 98);
        // A day without an entry in Rewards gives something other than an amount. Its picture is
        // then larger and sits lower, where the number would have been.
        var pays = SignIn.Rewards.TryGetValue(day, out var reward);
        cell.Picture(picture).Scaled(pays ? 0.82f : 1).At(0, pays ? -4 : -36);
        if (pays)
            cell.Label("amount", $"+{reward.Amount}", 48, Ink.Brown).Sized(200, 62).At(0, -100);

        var signed = cell.Picture("duihao", Art.Controls.Rounded)
            .Sized(222, 198)
            .At(0, -36)
            .Tinted(Colour.Hex(0xEEFADC, 0.7f))
            .Inactive();
        signed.Picture(Art.Controls.TickBadge).Sized(130, 130).At(0, 26);

        var countdown = cell.Picture("jishiqi", Art.Controls.Capsule).Sized(240, 92).At(0, -108).Inactive();
        countdown.Picture(Art.Icons.Clock).Scaled(0.62f).At(-74, 5);
        countdown.Label("Text", "", 44, Ink.Brown).Sized(140, 60).At(30, 3);
        // Placed from the countdown, which sits at -108, so the tick appears at height 30 in the
        // cell and is hidden along with the countdown.
        countdown.Picture("signed", Art.Controls.TickBadge).At(84, 138);
        countdown.Add(new Game.Timer { jishiqi = countdown });
        cell.TappingHand("hint").At(56, 6).Inactive();
        return cell;
    }
}
