namespace SunnyLane.Tests;

/// <summary>The grid dress-up screen: the wardrobe's grids and model, and the builders that name them.</summary>
public sealed class GridScreenTests : GameTest
{
    [Fact]
    public void The_same_type_again_shows_the_grid_without_filling_it_and_the_light_stays()
    {
        OpenWardrobe();
        Press(TypeCell(DressType.Coat));
        var third = Cells()[2];
        Press(third);
        Assert.True(third.selectedLightGO!.Active);

        Press(TypeCell(DressType.Coat));

        Assert.True(third.selectedLightGO!.Active);
        Assert.Equal(1, Cells().Count(cell => cell.selectedLightGO!.Active));
    }

    [Fact]
    public void A_new_type_lights_nothing_and_a_click_moves_the_light()
    {
        OpenWardrobe();
        Press(TypeCell(DressType.Pants));
        Assert.DoesNotContain(Cells(), cell => cell.selectedLightGO!.Active);

        Press(Cells()[1]);
        Press(Cells()[2]);

        Assert.Equal([false, false, true], Cells().Take(3).Select(cell => cell.selectedLightGO!.Active));
    }

    [Fact]
    public void A_top_sends_the_model_back_and_hair_brings_its_face_closer()
    {
        OpenWardrobe();
        var model = Scenes.Find<ModelScaleController>()!;
        Press(TypeCell(DressType.Coat));
        Assert.Equal(model.normalScale, model.Owner.LocalScale);

        Press(TypeCell(DressType.Hair));
        Assert.Equal(model.zoomScale, model.Owner.LocalScale);
    }

    [Fact]
    public void A_type_chosen_before_the_opening_show_still_brings_up_the_way_on()
    {
        Game.Start();
        Game.Load(SceneNames.Wardrobe);
        Game.Wait(0.4f);
        Press(Scenes.FindAll<Class1GridAdapterItem>().First(cell => Reach.CanTouch(cell.Owner)).Owner, settle: 3);

        Assert.True(Offers("xiayibu"));
    }

    [Fact]
    public void An_item_cell_asks_for_its_icon_with_the_margins_turned_across()
    {
        var cell = Stage(canvas => canvas.Child("cell").Add(new Class2GridAdapterItem { marginX = 4, marginY = 6 }));
        var icon = new SceneObject("icon").Also(item => item.Size = (30, 80));

        cell.SetData(new DressDataItem { id = 3, icon = icon });

        Assert.Equal((84f, 56f, 3), (cell.preferredHeight, cell.preferredWidth, cell.itemId));
    }

    [Fact]
    public void A_type_listed_twice_offers_the_items_of_its_first_entry()
    {
        var grid = Stage(canvas =>
        {
            var list = canvas.Scroller("items", 400, 600);
            list.Owner.Add(new BasicGridAdapter { Cell = canvas.Child("cell").Sized(100, 100).Inactive() });
            return list.Owner.Add(new DressClass2Manager { gridAdapter = list.Owner.Need<BasicGridAdapter>() });
        });
        var data = new DressData();
        data.AddItem(
            new() { type = DressType.Coat, dressItems = [new() { id = 0 }, new() { id = 1 }, new() { id = 2 }] }
        );
        grid.dressData = data;
        grid.dressClass2Data = new()
        {
            dataList =
            [
                new() { type = DressType.Coat, dressItems = [2, 0] },
                new() { type = DressType.Coat, dressItems = [1] },
            ],
        };

        DressUpEvent.ChangeType(DressType.Coat);

        Assert.Equal([2, 0], grid.gridAdapter.Data.Select(item => item.id));
    }

    [Fact]
    public void A_half_painted_item_is_left_to_be_rubbed_off_when_another_is_chosen()
    {
        var (model, first, second) = Stage(canvas =>
        {
            var layer = canvas.Child("layer");
            var built = canvas.Add(
                new DressModelManager { entityPaths = [new() { dressType = DressType.Coat, transform1 = layer }] }
            );
            return (built, Painted(layer, 1), Painted(layer, 2));
        });
        model.ChangeDressUpItem(DressType.Coat, 1);
        first.DisplayOriginColor(first.Owner.Position, null, checkFinish: false);
        Game.Wait(0.3f);
        first.FinishCheck();
        Assert.True(first.completion is > 0 and < 1);
        Assert.True(first.Hide2Display && first.Owner.Active);

        model.ChangeDressUpItem(DressType.Coat, 2);

        Assert.False(first.Hide2Display);
        Assert.True(first.Owner.Active && second.Owner.Active && second.completion == 0);
    }

    [Theory]
    [InlineData("Class2_耳环_小", DressType.Earring)]
    [InlineData("Class2_头发和耳环", DressType.Earring)]
    public void The_builder_takes_a_type_from_the_first_custom_name_in_an_objects_name(string name, DressType expected)
    {
        var builder = Stage(canvas =>
        {
            canvas.Child(name);
            return canvas.Add(new DressUpSystemCreate { correspondence = new DressTypeCorrespondence() });
        });
        builder.SetFilePath();
        builder.SetFilePath();

        Assert.Equal(expected, Assert.Single(builder.PackageList).dressType);
    }

    private static ImageChange Painted(SceneObject layer, int id)
    {
        var picture = new Texture(8, 8);
        picture.Edit().Fill(new Pixel(200, 40, 40));
        var part = layer.Block($"item{id}", Colour.White).Sized(8, 8).Inactive();
        part.Add(new DataInt { TypeId = id });
        return part.Add(
            new ImageChange
            {
                originTexture = picture,
                width = 8,
                height = 8,
                drawRange = 2,
            }
        );
    }

    private void OpenWardrobe()
    {
        Game.Start();
        Game.Load(SceneNames.Wardrobe);
        Game.Wait(5);
    }

    private static SceneObject TypeCell(DressType type) =>
        Scenes.FindAll<Class1GridAdapterItem>().First(cell => cell.Owner.ActiveInTree && cell.data?.type == type).Owner;

    /// <summary>The item cells in the order of their items.</summary>
    private static List<Class2GridAdapterItem> Cells() =>
        [
            .. Scenes
                .FindAll<BasicGridAdapter>()
                .Single()
                .Holders.Where(holder => holder.cell.ActiveInTree)
                .OrderBy(holder => holder.ItemIndex)
                .Select(holder => holder.cell.Need<Class2GridAdapterItem>()),
        ];
}
