/*
 * Builds the pages for grown-ups and hands their parts to the components that run them. Step makes
 * the consent page, with the personalisation page as a hidden sibling of its content. Service
 * makes the help panel, and needs the button that opens it. TextView makes the scrolling privacy
 * text for whichever view type is asked for, and the desktop host uses it as well. Boards and
 * colours come from the current BrandSkin, so the launch options must be set first.
 */
namespace SunnyLane.Content;

/// <summary>The pages for grown-ups: consent, personalisation, customer service and the privacy texts.</summary>
internal static class PrivacyPages
{
    private static BrandSkin Skin => BrandSkin.Current;

    /// <summary>
    /// The service panel has to be built beforehand, because the finished view keeps a reference to
    /// it.
    /// </summary>
    public static PrivacyPolicyView Step(SceneObject canvas, CustomerServiceCtrl service)
    {
        var step = canvas.Sheet("PrivacyPolicy").Appears(DisplayAnimType.FadeFast, silent: true);
        // The first page has a sheet of its own beside the personalisation page, so one can be
        // hidden while the other shows.
        var content = step.Sheet("content");
        var board = Welcome(
            content,
            "board",
            "Before your child plays, please read how the game treats your privacy.",
            "在孩子开始游戏之前，请先阅读我们的隐私政策。"
        );
        // The view is given no reference to this page, so the name from PrivacyPolicyView is the
        // link between them. It starts inactive, behind the consent question.
        Personalisation(step.Sheet(PrivacyPolicyView.PersonalisationPage).Inactive());
        return step.Add(
            new PrivacyPolicyView
            {
                privacyPolicyGO = step,
                content = content,
                kefu = service,
                linkBtn = ReadButton(board).At(0, -90).Need<Button>(),
                cancelBtn = board
                    .PillButton("cancelBtn", Art.Controls.PillGrey, "Leave", "不同意", 420, Art.Icons.Exit)
                    .At(-250, -275)
                    .Need<Button>(),
                comitBtn = board
                    .PillButton("comitBtn", Art.Controls.PillGreen, "Agree", "同意", 420, Art.Icons.Tick)
                    .At(250, -275)
                    .Need<Button>(),
            }
        );
    }

    public static CustomerServiceCtrl Service(SceneObject canvas, SceneObject opener)
    {
        var panel = canvas.Sheet("CustomerService");
        var veil = panel.Veil().View(DisplayAnimType.FadeFast, silent: true);
        var board = Skin.Board(panel, "content", (1240, 700), "Help", "客服中心").At(0, -20);
        Paragraph(
                board,
                "If something is not working, please ask for help where you got the game.",
                "如遇问题，请联系您获取游戏的商店。"
            )
            .At(0, 140);
        Switch(board, "SwitchBtn", y: -50).Pressable(soundName: "");
        Skin.Signature(board).At(-360, -230);
        var version = typeof(Launch).Assembly.GetName().Version!.ToString(3);
        board
            .Words("version", $"Version {version}", $"版本 {version}", 38, Ink.Brown)
            .Sized(400, 60)
            .At(300, -230)
            .Aligned(Align.End);
        // The veil and the board are passed as separate views, so each can come and go with an
        // animation of its own.
        return panel.Add(
            new CustomerServiceCtrl
            {
                bgView = veil,
                openBtn = opener.Need<Button>(),
                closeBtn = board.CloseButton().Need<Button>(),
                contentView = board.View(),
            }
        );
    }

    /// <summary>
    /// T must have a parameterless constructor, because the page creates the view itself and fills
    /// in its fields. Without an opener, as in the desktop host, showBtn stays null and the page
    /// must be shown by other means.
    /// </summary>
    public static T TextView<T>(SceneObject parent, string name, SceneObject? opener = null)
        where T : PrivacyTextView, new()
    {
        const float Width = 1272;
        const float Height = 720;
        var page = parent.Sheet(name);
        page.Veil();
        var board = Skin.Board(page, "privacyText", (1520, 920), "Privacy", "隐私政策").At(0, -30);
        var scroller = board.Scroller("scrollView", Width, Height);
        scroller.Owner.At(-36, -34);
        // The label starts empty. Pivot and anchor are both at the top left, so the text keeps its
        // top edge in place and grows downwards as its height changes.
        var words = scroller
            .Content.Label("txt", "", 38, Ink.Brown)
            .Sized(Width, 100)
            .Pivoted(0, 1)
            .Anchored(0, 1)
            .At(0, -10);
        // Without this a long text would be made smaller to fit the label's first height of 100,
        // instead of running on for the scroller.
        words.Aligned(Align.Start, Align.Start).Need<Text>().Shrinks = false;
        // The touch area is 90 wide but its track and handle 30, so that it is easier to hit. The
        // scroller's right edge is at -36 + 636 = 600 and this area starts at 670 - 45 = 625, so
        // the two do not overlap.
        var bar = board.TouchArea("scrollbar", 90, Height - 50).At(670, -50);
        bar.Picture("track", Art.Controls.Rounded).Sized(30, Height - 50).Tinted(Skin.Ink with { A = 0.15f });
        var handle = bar.Picture("handle", Art.Controls.Rounded).Sized(30, 100).Tinted(Skin.Ink with { A = 0.8f });
        scroller.VerticalBar = bar.Add(new Scrollbar { Vertical = true, Handle = handle });
        return page.Add(
            new T
            {
                root = page,
                scrollView = scroller.Owner,
                content = scroller.Content,
                txt = words.Need<Text>(),
                scrollbar = scroller.VerticalBar,
                waitImage = board.Picture("waitImage", Art.Promotion.Waiting).Scaled(1.8f).Revolving(-240),
                showBtn = opener?.Need<Button>(),
                closeBtn = board.CloseButton().Need<Button>(),
                displayView = page.View(DisplayAnimType.FadeFast),
                bundledEnglish = PrivacyText.English,
                bundledChinese = PrivacyText.Chinese,
            }
        );
    }

    /// <summary>
    /// Nothing is returned, so the switch and the start button can be found by their names alone.
    /// Renaming them here would break such a search.
    /// </summary>
    private static void Personalisation(SceneObject page)
    {
        var board = Welcome(
            page,
            "displayView",
            "You choose whether recommendations may be personalised.",
            "您可以选择是否接收个性化推荐。"
        );
        Switch(board, "SwitchButton", y: -90);
        // The view is looked up at the click, not while building, so it may be created later than
        // this page. With no instance the click does nothing.
        ReadButton(board).At(-270, -275).OnClick(() => YinSiZhengCe_GuoNeiView.Instance?.Show());
        board.PillButton("StartButton", Art.Controls.PillGreen, "Start", "开始", 420, Art.Icons.Play).At(300, -275);
    }

    /// <summary>
    /// The name differs by page: "board" for the consent page and "displayView" for
    /// personalisation.
    /// </summary>
    private static SceneObject Welcome(SceneObject page, string name, string english, string chinese)
    {
        page.Veil();
        var board = Skin.Board(page, name, (1240, 820), "Hello, grown-ups!", "家长您好！").At(0, -20);
        board.Picture(Skin.Logo).Scaled(1.8f).At(-420, 150);
        Paragraph(board, english, chinese).Sized(800, 240).At(140, 150).Aligned(Align.Start);
        return board;
    }

    private static SceneObject Paragraph(SceneObject board, string english, string chinese) =>
        board.Words("words", english, chinese, 52, Ink.Brown).Sized(1040, 170);

    private static SceneObject ReadButton(SceneObject board) =>
        board.PillButton("linkBtn", Art.Controls.PillBlue, "Privacy text", "隐私政策", 540, Art.Icons.Document);

    /// <summary>A labelled row. Gives its switch, which shows "kai" when on and "guan" when off.</summary>
    private static SceneObject Switch(SceneObject board, string name, float y)
    {
        board.Picture("row", Art.Controls.Slot).Sized(1080, 170).At(0, y);
        board
            .Words("label", "Personalised recommendations", "个性化推荐", 46, Ink.Brown)
            .Sized(720, 80)
            .At(-130, y)
            .Aligned(Align.Start);
        // The row behind is just a picture. This area at its right end takes the touch, and it is
        // what the caller gets back.
        var toggle = board.TouchArea(name, 260, 140).At(385, y).Pressable();
        State("kai", Art.Controls.PillGreen, Art.Controls.TickBadge, 1);
        // Both looks are built at once and one is hidden, so the switch first appears as on.
        // Whoever changes the setting must show one look and hide the other.
        State("guan", Art.Controls.PillGrey, Art.Controls.CrossBadge, -1).Inactive();
        return toggle;

        SceneObject State(string state, Sprite track, Sprite mark, int side)
        {
            var look = toggle.Picture(state, track).Sized(250, track.Size.Y);
            // The side is 1 or -1 and puts the knob at 62 or -62. With a half width of 62 it
            // reaches 124, just inside the track's half width of 125.
            look.Picture("knob", Art.Controls.RoundWhite).Sized(124, 124).At(side * 62, 0).Picture(mark).At(0, 2);
            return look;
        }
    }
}
