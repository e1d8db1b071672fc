/*
 * Gives the look of the publisher chosen in the launch options, and builds the pieces that carry
 * it: headed boards, headings and the signature. Board makes a panel and passes it to Heading,
 * which other dialogs also call for panels of their own.
 */
namespace SunnyLane.Content;

/// <summary>A publisher's logo and colours. They match its loading bar.</summary>
internal sealed record BrandSkin(CompanyType Brand, Sprite Logo, Sprite Ribbon, Sprite Button, Colour Ink)
{
    /// <summary>
    /// Reads Launch.Options, so Launch.Prepare must have run first. Each read builds a new record.
    /// </summary>
    public static BrandSkin Current => Of(Launch.Options.Brand);

    /// <summary>
    /// A brand without a case of its own gets the Telvan skin, and its Brand then says Telvan too,
    /// so the signature's name always agrees with its logo.
    /// </summary>
    public static BrandSkin Of(CompanyType brand) =>
        brand switch
        {
            CompanyType.Morvik => new(
                brand,
                Art.Brands.Morvik,
                Art.Controls.RibbonGreen,
                Art.Controls.RoundGreen,
                Colour.Hex(0x2F7A2A)
            ),
            CompanyType.Orbelqa => new(
                brand,
                Art.Brands.Orbelqa,
                Art.Controls.RibbonBlue,
                Art.Controls.RoundBlue,
                Colour.Hex(0x2F6F9F)
            ),
            _ => new(
                CompanyType.Telvan,
                Art.Brands.Telvan,
                Art.Controls.Ribbon,
                Art.Controls.RoundPink,
                Colour.Hex(0xB8405F)
            ),
        };

    /// <summary>A panel under a ribbon of the brand's colour.</summary>
    public SceneObject Board(SceneObject parent, string name, Vec size, string english, string chinese)
    {
        var board = parent.Panel(name, size.X, size.Y);
        Heading(board, english, chinese, width: 760);
        return board;
    }

    public void Heading(SceneObject board, string english, string chinese, float width)
    {
        // The ribbon comes in its standard look, then has its sprite replaced and its "title"
        // child outlined in the brand's ink. It must keep a child of that name.
        var ribbon = board.Ribbon(english, chinese, width);
        ribbon.Need<Image>().Sprite = Ribbon;
        ribbon["title"].Outlined(Ink, 5);
    }

    /// <summary>The logo with the name beside it, about 280 by 90.</summary>
    public SceneObject Signature(SceneObject parent)
    {
        var signature = parent.Picture("brand", Art.Controls.Capsule).Sized(270, 84);
        signature.Picture(Logo).FittedTo(92, 92).At(-100, 0);
        signature.Label("name", $"{Brand}", 36, Ink).Sized(160, 60).At(34, 2);
        return signature;
    }
}
