using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>Privacy texts that come from a server.</summary>
public sealed class ServedPrivacyTests : PromotionTest
{
    private const string DomesticPath = "/port/api/protocal?p_type=1";
    private const string OverseasPath = "/v1/api/protocolTelvan";

    private static Served DomesticText =>
        Json(new { status = "success", data = new { p_content = "<p>一</p><b>二</b>" } });
    private static Served OverseasText => Json(new { status = "200", data = new { content = "<p>We care.</p>" } });

    [Fact]
    public void The_domestic_text_is_shown_line_by_line()
    {
        Server[DomesticPath] = DomesticText;
        Open(ADType.Brelt);

        PressOnceThere("privacy/domestic");

        Assert.Equal("一\n二\n", YinSiZhengCe_GuoNeiView.Instance!.txt.Value);
    }

    [Fact]
    public void An_endless_text_is_cut_short()
    {
        Server[DomesticPath] = Json(new { status = "success", data = new { p_content = new string('a', 900_000) } });
        Open(ADType.Brelt);
        PressOnceThere("privacy/domestic");
        Assert.Equal(new string('a', WebLimits.PageLetters) + "…", YinSiZhengCe_GuoNeiView.Instance!.txt.Value);
    }

    [Theory]
    [InlineData(CompanyType.Morvik, OverseasPath)]
    [InlineData(CompanyType.Orbelqa, "/v1/api/protocolOrbelqa")]
    public void The_overseas_text_is_asked_for_by_brand_and_country(CompanyType brand, string path)
    {
        Server[path] = OverseasText;
        Game.Options = Game.Options with { Brand = brand };
        Open(ADType.Ovrald);

        PressOnceThere("privacy/overseas");

        UntilAsked($"POST {path} country=en-US");
        Until(() => Scenes.Find<YinSiZhengCeView>()!.txt.Value == "We care.");
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void After_a_failure_the_page_is_empty_and_closes(string failure)
    {
        Server[DomesticPath] = Broken(failure, DomesticText, "success");
        Open(ADType.Brelt);

        PressOnceThere("privacy/domestic");
        Assert.Equal("", YinSiZhengCe_GuoNeiView.Instance!.txt.Value);
        PressOnceThere("privacyText/close");

        Assert.True(Reach.CanTouch(Reach.Find("startBtn")));
    }
}
