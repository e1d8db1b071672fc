/*
 * Builds a small wardrobe in code, taps its type and item buttons, and checks which parts show,
 * which changes were reported and what was stored. Build ties it together: a part on the model and
 * its button in the list carry the same type and item tags, and dressUpChangeEvent writes into the
 * changes list. Build must run before Part or Holder, which look into the system it makes. The
 * waits of 0.2 seconds get past the short pause in which a second item tap is ignored.
 */
namespace SunnyLane.Tests;

/// <summary>The clothes system on a small model of three types, played by taps on its buttons.</summary>
public sealed class ClothesSystemTests : GameTest
{
    private DressUpSystemCreate2 system = null!;
    /// <summary>
    /// Holds the reported changes as "type item", in order. The test runner makes a new instance
    /// for each test, so it starts out empty.
    /// </summary>
    private readonly List<string> changes = [];

    public ClothesSystemTests() => Prefs.Open(null);

    [Fact]
    public void An_item_is_worn_at_once_and_a_dress_pushes_off_the_top_which_is_then_not_stored()
    {
        Build();
        Game.Tap("Class2_top_striped");
        Game.Wait(0.2f);
        Assert.Equal((false, true), (Part("top", "plain").Active, Part("top", "striped").Active));

        Game.Tap("Class2_dress_long");
        Game.Wait(0.2f);
        system.SaveData();

        // The dress hides the whole top holder through its group. That is not reported as a change
        // of the top, and the record leaves the type out.
        Assert.Equal(0, Holder("top").Group.Alpha);
        Assert.Equal(["top striped", "dress long"], changes);
        Assert.Equal("{dress|long}&", Prefs.GetString(OutfitRecord.DefaultKey));
    }

    [Fact]
    public void Of_two_item_taps_within_a_tenth_of_a_second_only_the_first_acts()
    {
        Build();
        Game.Tap("Class2_top_striped");
        Game.Tap("Class2_dress_long");
        Game.Wait(0.2f);

        Assert.Equal(["top striped"], changes);
    }

    [Fact]
    public void A_part_shown_by_its_own_choice_does_not_apply_that_choice_again()
    {
        // The item's painted part comes before its plain one, whose sparkle would choose the item again, and again.
        Build(paintedFirst: true);
        Game.Tap("Class2_top_striped");
        Game.Wait(0.2f);

        Assert.Equal(["top striped"], changes);
        Assert.True(Part("top", "striped").Active);
    }

    [Fact]
    public void A_special_type_puts_on_its_first_item_unless_the_last_choice_was_its_own()
    {
        Build(special: "top");
        Game.Tap("Class1_dress");
        Game.Wait(0.2f);
        // No top has been chosen by a tap yet, so opening the special type puts on its first item
        // and reports it, although the plain top is among the defaults.
        Game.Tap("Class1_top");
        Game.Wait(0.2f);
        Assert.Equal(["top plain"], changes);

        Game.Tap("Class2_top_striped");
        Game.Wait(0.2f);
        // Opening the dress type is not a choice of a dress. The last choice is still the striped
        // top, so coming back to the tops adds nothing.
        Game.Tap("Class1_dress");
        Game.Tap("Class1_top");
        Game.Wait(0.2f);
        Assert.Equal(["top plain", "top striped"], changes);
    }

    [Fact]
    public void Clear_shows_the_types_clear_part_and_leaves_the_last_choice_alone()
    {
        Build();
        Game.Tap("Class2_top_striped");
        Game.Wait(0.2f);
        Game.Tap("Class2_top_Clear");
        Game.Wait(0.2f);

        Assert.Equal((false, true), (Part("top", "striped").Active, Part("top", "Clear").Active));
        // Clearing shows a part but is no choice: the count stays at the one tap on the stripes.
        Assert.Equal(("striped", 1), (system.currentItemName.ItemName, changes.Count));
    }

    [Fact]
    public void Two_touches_on_the_model_within_a_second_fold_the_bars_once()
    {
        Build();
        Game.Tap("fold");
        var folded = system.lastClickTime;
        Game.Wait(0.5f);
        Game.Tap("fold");
        Assert.Equal(folded, system.lastClickTime);

        // This is 0.6 seconds after the ignored tap but 1.1 after the first: the second is counted
        // from the last tap that acted.
        Game.Wait(0.6f);
        Game.Tap("fold");
        Assert.True(system.lastClickTime > folded);
    }

    [Fact]
    public void Saving_twice_gives_a_picture_the_keys_prefix_once_and_a_later_load_reads_it_back()
    {
        Build();
        var coat = Part("top", "plain");
        coat.Need<Image>().Sprite = Sprite.From(new Texture(4, 4));
        var store = coat.Add(new Texture2DSL { picName = "coat", autoLoad = false });
        system.SaveData();
        // The name already has its prefix now; a second one would point a later load at another
        // picture.
        system.SaveData();

        Assert.Equal("DressUpData_coat", store.picName);
        Assert.True(store.LoadTexture());
    }

    [Fact]
    public void Without_a_stored_outfit_the_first_item_of_each_type_is_worn()
    {
        Build(defaults: false);
        Game.Wait(0.2f);

        Assert.True(Part("top", "plain").Active && Part("dress", "short").Active);
        Assert.False(Part("top", "striped").Active || Part("dress", "long").Active);
    }

    [Fact]
    public void A_stored_outfit_is_put_on_at_the_start()
    {
        // Must be stored before the build, as the outfit is read at the start. The model has no
        // hat type, so that entry has to be passed over, and the striped top wins over the default
        // plain one.
        Prefs.SetString(OutfitRecord.DefaultKey, "{top|striped}&{hat|red}&");
        Build();
        Game.Wait(0.2f);

        Assert.Equal((false, true), (Part("top", "plain").Active, Part("top", "striped").Active));
    }

    private SceneObject Part(string type, string item) => Holder(type)[item];

    /// <summary>
    /// The names have to match those given in Build: one holder for each type, with the parts as
    /// its children.
    /// </summary>
    private SceneObject Holder(string type) => system.Owner["model"]["Entity_" + type];

    /// <summary>A model wearing a plain top, with a dress that excludes it, and buttons for each item.</summary>
    private void Build(bool paintedFirst = false, string? special = null, bool defaults = true) =>
        system = Stage(canvas =>
        {
            var root = canvas.Sheet("system");
            var built = root.Add(
                new DressUpSystemCreate2
                {
                    autoLoad = true,
                    MEList = [new() { type1List = ["dress"], type2List = ["top"] }],
                    class1ShowBtnView = root.Child("class1ShowBtn").Appears().Need<ViewItemDisplay>(),
                    classAllHideBtn = root.TouchArea("fold", 100, 100).At(-800, 0),
                }
            );
            built.Class1View = root.Child("types").Sized(200, 600).At(-600, 0).View(shown: true);
            var list = root.Scroller("items", 300, 900);
            list.Owner.At(600, 0);
            list.Content.Add(new ListLayout { FitsChildren = true });
            built.class2View = list.Owner.Add(new SampleScrollView2());
            var model = root.Child("model");
            // The first item of a type matters: it is the one worn when there are no defaults, and
            // the one a special type puts on.
            foreach (
                var (type, items) in new[]
                {
                    ("top", new[] { "plain", "striped", "Clear" }),
                    ("dress", ["short", "long"]),
                }
            )
            {
                var holder = model.Child("Entity_" + type);
                built.entityParentList.Add(holder);
                var typeButton = built
                    .Class1View.Owner.TouchArea("Class1_" + type, 160, 160)
                    .At(0, type == "top" ? 100 : -100);
                built.class1DataList.Add(Tag(typeButton, DressUpLayer.Class1, type, ""));
                typeButton.Add(new DressUpClass1BtnClick { modelManager = root });
                foreach (var item in items)
                {
                    // Lists the painted part ahead of the plain one, so that a search by type and
                    // item meets it first.
                    if (paintedFirst && item == "striped")
                        Painted(built, holder, type, item, root);
                    var part = holder.Block(item, Colour.White).Sized(100, 100);
                    built.entityDataList.Add(Tag(part, DressUpLayer.Entity, type, item));
                    part.Add(new DressUpEntityCtrl { modelManager = root });
                    var button = list.Content.TouchArea($"Class2_{type}_{item}", 280, 90);
                    built.class2DataList.Add(Tag(button, DressUpLayer.Class2, type, item));
                    button.Add(new DressUpClass2BtnClick { modelManager = root });
                }
            }
            if (special is not null)
                built.dragImageChangeTypes = [root.Child("Tool_" + special).With(new DressUpUseToolAnim())];
            // First throws when nothing matches, so these names must be a type and an item of the
            // table above, with one space between.
            if (defaults)
                built.DefItemList =
                [
                    .. new[] { "dress short", "top plain" }.Select(name =>
                        built.entityDataList.First(part => $"{part.typeName} {part.itemName}" == name)
                    ),
                ];
            // The starting outfit is not expected in this list: the tests count just what came
            // from taps.
            built.dressUpChangeEvent.Add((type, item) => changes.Add($"{type} {item}"));
            return built;
        });

    /// <summary>A part of the item that is painted in, before its plain one.</summary>
    private static void Painted(
        DressUpSystemCreate2 system,
        SceneObject holder,
        string type,
        string item,
        SceneObject root
    )
    {
        var picture = new Texture(8, 8);
        picture.Edit().Fill(new Pixel(200, 40, 40));
        // The part has a name of its own, so Part still finds the plain one, but its tag below
        // carries the same item.
        var part = holder.Block(item + "-paint", Colour.White).Sized(8, 8);
        part.Add(
            new ImageChange
            {
                originTexture = picture,
                width = 8,
                height = 8,
            }
        );
        system.entityDataList.Add(Tag(part, DressUpLayer.Entity, type, item));
        part.Add(new DressUpEntityCtrl { modelManager = root });
    }

    /// <summary>
    /// Returns the component just added, so that the caller can put it on the list of its layer.
    /// </summary>
    private static DressUpDataItem Tag(SceneObject item, DressUpLayer layer, string type, string name) =>
        item.Add(
            new DressUpDataItem
            {
                dressUpLayer = layer,
                typeName = type,
                itemName = name,
            }
        );
}
