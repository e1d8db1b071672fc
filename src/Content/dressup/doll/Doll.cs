using System.Collections.Concurrent;

namespace SunnyLane.Content;

/// <summary>One thing to wear: its name, and its picture on each of its type's layers.</summary>
public sealed record DollItem(string Name, params Sprite[] Layers)
{
    /// <summary>Opened by a video; the locks of a type open together.</summary>
    public bool Locked { get; init; }

    /// <summary>What its card shows, where the picture on the doll would come out too small there.</summary>
    public Sprite? Icon { get; init; }

    public Sprite[] Look => Icon is { } icon ? [icon] : Layers;
}

/// <summary>A kind of thing to wear, with its layers' holders from the back of the doll to the front.</summary>
public sealed record DollType(string Name, DressType Slot, string[] Holders, DollItem[] Items, bool Clearable = true)
{
    public Sprite Icon => Items[0].Look[^1];
}

/// <summary>The doll, and all there is to put on it. Every picture is drawn in the doll's own frame and placed at 0 0.</summary>
public static class Doll
{
    public const string Hair = "toufa";
    public const string Top = "shangyi";
    public const string Bottom = "xiazhuang";
    public const string Dress = "lianyiqun";
    public const string Shoes = "xiezi";
    public const string Hat = "maozi";
    public const string Glasses = "yanjing";
    public const string Bag = "bao";
    public const string Necklace = "xianglian";
    public const string Earrings = "erhuan";
    public const string Wings = "chibang";
    public const string Skin = "fuse";
    public const string Socks = "wazi";
    public const string Headband = "fashi";

    /// <summary>The name of a type's "nothing" item.</summary>
    public const string Clear = "Clear";

    /// <summary>The front layer's holder of each type is Entity_type; hair also has a back one behind the body.</summary>
    public const string FrontPrefix = "Entity_";
    public const string BackPrefix = "Back_";

    /// <summary>The skin's body has its own holder; its head is the front one, inside the head.</summary>
    public const string BodyPrefix = "Body_";

    private const float BlinkPeriod = 4.2f;
    private const float BreathPeriod = 3.2f;

    private static readonly Art.DollClothesSheet C = Art.DollClothes;
    private static readonly Art.DollThingsSheet T = Art.DollThings;
    private static readonly Art.DollBodySheet B = Art.DollBody;

    /// <summary>In the order of the type bar. Wings are painted in with the wand; the skin comes last.</summary>
    public static readonly DollType[] Types =
    [
        new(
            Hair,
            DressType.Hair,
            [BackPrefix + Hair, FrontPrefix + Hair],
            [
                new("bob", B.HairBobBack, B.HairBobFront),
                new("long", B.HairLongBack, B.HairLongFront),
                new("twintails", B.HairTwintailsBack, B.HairTwintailsFront),
                new("ponytail", B.HairPonytailBack, B.HairPonytailFront),
                new("curly", B.HairCurlyBack, B.HairCurlyFront),
                new("buns", B.HairBunsBack, B.HairBunsFront) { Locked = true },
                new("bob-black", B.HairBobBlackBack, B.HairBobBlackFront),
                new("long-brown", B.HairLongBrownBack, B.HairLongBrownFront),
                new("twintails-blonde", B.HairTwintailsBlondeBack, B.HairTwintailsBlondeFront),
                new("ponytail-ginger", B.HairPonytailGingerBack, B.HairPonytailGingerFront),
                new("curly-black", B.HairCurlyBlackBack, B.HairCurlyBlackFront),
                new("buns-pink", B.HairBunsPinkBack, B.HairBunsPinkFront) { Locked = true },
                new("bob-pink", B.HairBobPinkBack, B.HairBobPinkFront),
                new("long-lilac", B.HairLongLilacBack, B.HairLongLilacFront),
                new("twintails-sky", B.HairTwintailsSkyBack, B.HairTwintailsSkyFront),
                new("ponytail-brown", B.HairPonytailBrownBack, B.HairPonytailBrownFront),
                new("curly-mint", B.HairCurlyMintBack, B.HairCurlyMintFront),
                new("buns-blonde", B.HairBunsBlondeBack, B.HairBunsBlondeFront) { Locked = true },
            ],
            Clearable: false
        ),
        Front(
            Top,
            DressType.Coat,
            [
                new("tee", C.TopTee),
                new("sailor", C.TopSailor),
                new("hoodie", C.TopHoodie),
                new("stripes", C.TopStripes),
                new("blouse", C.TopBlouse),
                new("star", C.TopStar) { Locked = true },
                new("cardigan", C.TopCardigan),
                new("kitty", C.TopKitty),
                new("strawberry", C.TopStrawberry) { Locked = true },
            ]
        ),
        Front(
            Bottom,
            DressType.Pants,
            [
                new("pleats", C.BottomPleats),
                new("tutu", C.BottomTutu),
                new("jeans", C.BottomJeans),
                new("shorts", C.BottomShorts),
                new("dots", C.BottomDots),
                new("stars", C.BottomStars) { Locked = true },
                new("leggings", C.BottomLeggings),
                new("daisy", C.BottomDaisy),
                new("denim", C.BottomDenim),
            ]
        ),
        Front(
            Dress,
            DressType.Other1,
            [
                new("princess", C.DressPrincess),
                new("sundress", C.DressSundress),
                new("party", C.DressParty),
                new("sailor", C.DressSailor),
                new("rainbow", C.DressRainbow) { Locked = true },
                new("ballerina", C.DressBallerina),
                new("mermaid", C.DressMermaid) { Locked = true },
                new("winter", C.DressWinter),
                new("fairy", C.DressFairy),
            ]
        ),
        Front(
            Shoes,
            DressType.Shoe,
            [
                new("sneakers", C.ShoesSneakers),
                new("maryjanes", C.ShoesMaryjanes),
                new("boots", C.ShoesBoots),
                new("sandals", C.ShoesSandals),
                new("ballet", C.ShoesBallet),
                new("rainboots", C.ShoesRainboots),
                new("bunny", C.ShoesBunny),
                new("starry", C.ShoesStarry),
            ]
        ),
        Front(
            Socks,
            DressType.Other7,
            [
                new("frills", C.SocksFrills),
                new("stripes", C.SocksStripes),
                new("hearts", C.SocksHearts),
                new("rainbow", C.SocksRainbow) { Locked = true },
            ]
        ),
        Front(
            Hat,
            DressType.Other2,
            [
                new("crown", T.HatCrown),
                new("sunhat", T.HatSunhat),
                new("beret", T.HatBeret),
                new("bow", T.HatBow),
                new("bunny", T.HatBunny) { Locked = true },
                new("cap", T.HatCap),
                new("flowers", T.HatFlowers),
                new("beanie", T.HatBeanie),
            ]
        ),
        Front(
            Headband,
            DressType.Other8,
            [
                new("dots", T.BandDots),
                new("kitty", T.BandKitty),
                new("boppers", T.BandBoppers),
                new("tiara", T.BandTiara) { Locked = true },
            ]
        ),
        Front(
            Glasses,
            DressType.Other3,
            [
                new("round", T.GlassesRound),
                new("hearts", T.GlassesHearts),
                new("stars", T.GlassesStars),
                new("sun", T.GlassesSun),
                new("cateye", T.GlassesCateye),
                new("goggles", T.GlassesGoggles),
                new("flowers", T.GlassesFlowers),
            ]
        ),
        Front(
            Necklace,
            DressType.Necklace,
            [
                new("pearls", T.NecklacePearls),
                new("locket", T.NecklaceLocket),
                new("flowers", T.NecklaceFlowers),
                new("star", T.NecklaceStar),
                new("candy", T.NecklaceCandy),
                new("shell", T.NecklaceShell),
                new("bow", T.NecklaceBow),
            ]
        ),
        Front(
            Earrings,
            DressType.Earring,
            [
                new("hoops", T.EarringsHoops) { Icon = T.EarringsHoopsIcon },
                new("drops", T.EarringsDrops) { Icon = T.EarringsDropsIcon },
                new("cherries", T.EarringsCherries) { Icon = T.EarringsCherriesIcon },
                new("stars", T.EarringsStars) { Icon = T.EarringsStarsIcon },
                new("pearls", T.EarringsPearls) { Icon = T.EarringsPearlsIcon },
                new("strawberries", T.EarringsStrawberries) { Icon = T.EarringsStrawberriesIcon },
            ]
        ),
        Front(
            Bag,
            DressType.Other4,
            [
                new("heart", T.BagHeart) { Icon = T.BagHeartIcon },
                new("basket", T.BagBasket) { Icon = T.BagBasketIcon },
                new("star", T.BagStar) { Icon = T.BagStarIcon },
                new("purse", T.BagPurse) { Icon = T.BagPurseIcon },
                new("bunny", T.BagBunny) { Icon = T.BagBunnyIcon },
                new("sunflower", T.BagSunflower) { Icon = T.BagSunflowerIcon },
                new("cloud", T.BagCloud) { Icon = T.BagCloudIcon },
            ]
        ),
        Front(
            Wings,
            DressType.Other5,
            [
                new("fairy", T.WingsFairy),
                new("butterfly", T.WingsButterfly),
                new("angel", T.WingsAngel) { Locked = true },
                new("bee", T.WingsBee),
                new("rainbow", T.WingsRainbow),
                new("petals", T.WingsPetals),
            ]
        ),
        new(
            Skin,
            DressType.Other6,
            [BodyPrefix + Skin, FrontPrefix + Skin],
            [
                new("fair", B.Body, B.Head),
                new("tan", B.BodyTan, B.HeadTan),
                new("brown", B.BodyBrown, B.HeadBrown),
                new("deep", B.BodyDeep, B.HeadDeep),
            ],
            Clearable: false
        ),
    ];

    /// <summary>The holders from the back of the doll to the front; "" stands for the head.</summary>
    private static readonly string[] Layering =
    [
        FrontPrefix + Wings,
        BackPrefix + Hair,
        BodyPrefix + Skin,
        FrontPrefix + Socks,
        FrontPrefix + Shoes,
        FrontPrefix + Bottom,
        FrontPrefix + Top,
        FrontPrefix + Dress,
        FrontPrefix + Necklace,
        FrontPrefix + Bag,
        "",
        FrontPrefix + Hair,
        FrontPrefix + Headband,
        FrontPrefix + Earrings,
        FrontPrefix + Glasses,
        FrontPrefix + Hat,
    ];

    private static readonly ConcurrentDictionary<Sprite, (Vec Low, Vec High)> Bounds = [];

    private static Task? survey;
    private static Task<Dictionary<Sprite, Texture>>? paintables;

    /// <summary>Starts finding where the rooms' cards' pictures are clear on a worker, so that the rooms need not wait for it.</summary>
    public static void SurveyInBackground() =>
        survey ??= Task.Run(() =>
        {
            SurveyLooks();
            Survey(MakeUpScene.Looks);
        });

    /// <summary>Waits for the survey begun at the door, or makes it now; once done, it costs nothing.</summary>
    public static void Surveyed()
    {
        SurveyInBackground();
        survey!.Wait();
    }

    /// <summary>
    /// Starts making the pixels of the pictures painted in on workers, on the way into the room that wears them: each
    /// takes a frame or more. Only that room takes them, so nothing is held for a child who goes elsewhere.
    /// </summary>
    public static void PreparePaintables() => paintables ??= Task.Run(MakePaintables);

    /// <summary>
    /// The pixels of every picture painted in, for the room being built, which then owns them: they go when it goes, and
    /// the next visit makes them again.
    /// </summary>
    public static Dictionary<Sprite, Texture> TakePaintables()
    {
        var made = paintables?.Result ?? MakePaintables();
        paintables = null;
        return made;
    }

    // Apart from the pictures' own rasters, which the window lets go of at every change of scene.
    private static Dictionary<Sprite, Texture> MakePaintables() =>
        TypeNamed(Wings)
            .Items.SelectMany(item => item.Layers)
            .Distinct()
            .AsParallel()
            .ToDictionary(picture => picture, picture => picture.Sketch(1));

    /// <summary>Finds where every card's pictures are clear, side by side, before the cards are made.</summary>
    private static void SurveyLooks() => Survey(Types.SelectMany(type => type.Items).SelectMany(item => item.Look));

    /// <summary>Finds where these pictures are clear, side by side, for the cards that will show them.</summary>
    private static void Survey(IEnumerable<Sprite> pictures) =>
        Parallel.ForEach(pictures.Distinct(), picture => VisibleBounds(picture));

    /// <summary>Pictures drawn in the doll's frame, laid over each other as on the doll and fitted into a square.</summary>
    public static SceneObject Thumbnail(SceneObject parent, Sprite[] pictures, float box)
    {
        var (low, high) = (new Vec(float.MaxValue, float.MaxValue), new Vec(float.MinValue, float.MinValue));
        foreach (var (from, to) in pictures.Select(VisibleBounds))
        {
            low = (Math.Min(low.X, from.X), Math.Min(low.Y, from.Y));
            high = (Math.Max(high.X, to.X), Math.Max(high.Y, to.Y));
        }
        var (size, middle) = (high - low, (low + high) / 2);
        var scale = box / Math.Max(size.X, size.Y);
        var look = parent.Child("look").At(-middle * scale).Scaled(scale);
        foreach (var picture in pictures)
            look.Picture(picture);
        return look;
    }

    /// <summary>Where a picture is not transparent, about its pivot: the frames leave room around most things.</summary>
    private static (Vec Low, Vec High) VisibleBounds(Sprite picture)
    {
        if (Bounds.TryGetValue(picture, out var known))
            return known;
        // A quarter-size sketch is plenty to see where a picture is clear, and spares the scene drawing each in full.
        var texture = picture.Sketch(0.25f);
        var (left, bottom, right, top) = (texture.Width, texture.Height, -1, -1);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (texture[x, y].A < 40)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (bottom, top) = (Math.Min(bottom, y), Math.Max(top, y));
            }
        }
        var perPixel = picture.Size.X / texture.Width;
        var origin = picture.Pivot * picture.Size;
        var found =
            right < 0
                ? (-origin, picture.Size - origin)
                : (new Vec(left, bottom) * perPixel - origin, new Vec(right + 1, top + 1) * perPixel - origin);
        return Bounds[picture] = found;
    }

    public static DollType TypeNamed(string name) => Array.Find(Types, type => type.Name == name)!;

    /// <summary>The doll with empty holders for every type, breathing and blinking. Its origin is the foot of its neck.</summary>
    /// <param name="holderName">Gives a holder another name than Entity_type or Back_type.</param>
    public static SceneObject Build(SceneObject parent, string name = "model", Func<string, string>? holderName = null)
    {
        var doll = parent.Child(name);
        var figure = doll.Child("figure").Looping(BreathPeriod, clip => clip.Stretch("figure", 1, 1.012f, 1));
        foreach (var holder in Layering)
        {
            if (holder == "")
                Head(figure, holderName?.Invoke(FrontPrefix + Skin) ?? FrontPrefix + Skin);
            else
                figure.Child(holderName?.Invoke(holder) ?? holder);
        }
        return doll;
    }

    /// <summary>A holder of the doll's figure by its name, the skin's in the head too.</summary>
    public static SceneObject Holder(SceneObject figure, string name) => figure.Find(name) ?? figure["head"][name];

    /// <summary>The face's parts have holders of their own, so that make-up can go between them.</summary>
    private static void Head(SceneObject figure, string skin)
    {
        var head = figure.Child("head");
        head.Child(skin);
        head.Picture("cheeks", B.Cheeks);
        head.Picture("mouth", B.Mouth);
        var eyes = head.Child("eyes");
        eyes.Picture("open", B.Eyes);
        eyes.Picture("shut", B.EyesShut).Faded();
        eyes.Looping(BlinkPeriod, clip => clip.Hide("open", 0.9f, 0.94f).Show("shut", 0.9f, 0.94f));
        head.Picture("brows", B.Brows);
    }

    private static DollType Front(string name, DressType slot, DollItem[] items) =>
        new(name, slot, [FrontPrefix + name], items);
}
