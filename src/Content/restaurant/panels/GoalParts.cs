namespace SunnyLane.Content;

/// <summary>What the task and achievement panels are made of.</summary>
internal static class GoalParts
{
    private const int TrophyCount = 21;

    /// <summary>A trophy that is not won yet is only a shadow of itself.</summary>
    private static readonly Colour Ghost = Colour.Hex(0x584860, 0.34f);

    extension(SceneObject parent)
    {
        /// <summary>A hidden panel with a title, whose close button "guan" also lifts a dim background.</summary>
        public SceneObject PopUp(string name, float width, float height, Mask_Animi mask)
        {
            var panel = parent.Panel(name, width, height).At(0, -50).Appears();
            panel.CloseButton("guan").Add(new GuanBtn { panle = panel, mask = mask });
            return panel;
        }

        /// <summary>Colours the inside of a panel, so that white cards stand out on it.</summary>
        public void Lining(Colour colour) =>
            parent
                .Picture("lining", Art.PanelParts.Lining)
                .Sized(parent.Size.X - 56, parent.Size.Y - 66)
                .At(0, 5)
                .Tinted(colour)
                .SendToBack();

        /// <summary>Makes a panel scroll, and gives the list that its cards go into.</summary>
        public SceneObject CardList(bool horizontal, Colour lining)
        {
            var viewport = parent
                .Child("Viewport")
                .Sized(parent.Size.X - 68, parent.Size.Y - 150)
                .At(0, -32)
                .With(new Mask { CornerRadius = 36 });
            viewport.SendToBack();
            parent.Lining(lining);
            var cards = viewport.Child("Class2_content").Pivoted(0, 1).Anchored(0, 1);
            cards.Add(
                new ListLayout
                {
                    Horizontal = horizontal,
                    FitsChildren = true,
                    Spacing = (16, 10),
                    Padding = (26, 8),
                }
            );
            parent.Add(
                new ScrollView
                {
                    Content = cards,
                    Horizontal = horizontal,
                    Vertical = !horizontal,
                    HorizontalBar = horizontal ? Rail(parent, vertical: false) : null,
                    VerticalBar = horizontal ? null : Rail(parent, vertical: true),
                }
            );
            return cards;
        }

        /// <summary>A progress bar's trough, and beside it in the tree its filling "jindutiao".</summary>
        public SceneObject ProgressBar(Vec place, float width, float scale = 1)
        {
            parent.Picture("trough", Art.Controls.BarBack).Sized(width / scale, 72).Scaled(scale).At(place);
            return parent
                .Picture("jindutiao", Art.Controls.BarFill)
                .Sized(width / scale - 28, 44)
                .Scaled(scale)
                .At(place)
                .Filled(Fill.FromLeft, 0);
        }

        /// <summary>Says without words what a goal counts, and how many.</summary>
        public SceneObject GoalPicture(string name, Sprite picture, string amount)
        {
            var goal = parent.Child(name);
            goal.Picture("picture", picture).FittedTo(130, 130).At(-68, 0);
            goal.Label("amount", amount, 60, Ink.Brown)
                .Sized(140, 84)
                .At(72, -4)
                .Aligned(Align.Start)
                .Need<Text>()
                .Wraps = false;
            return goal;
        }

        /// <summary>Adds every trophy, switched off, in the groups that <see cref="Trophies"/> looks through.</summary>
        public SceneObject HoldingTrophies(bool locked = false)
        {
            foreach (var trophies in Enumerable.Range(0, TrophyCount).Chunk(Trophies.PerGroup))
            {
                var group = parent.Child($"group{trophies[0] / Trophies.PerGroup}").Inactive();
                group.Picture("glow", Art.Controls.Glow).Active = !locked;
                foreach (var trophy in trophies)
                    group.Picture(Art.Trophies[$"trophy-{trophy}"]).Tinted(locked ? Ghost : Colour.White).Inactive();
            }
            return parent;
        }

        /// <summary>A lit niche with the won trophy "jiangbei", and over it the cover "suo" with the locked one.</summary>
        public SceneObject TrophyNiche(Vec place, float scale)
        {
            parent.Picture(Art.PanelParts.Niche).At(place).Scaled(scale);
            parent.Child("jiangbei").At(place + (0, -20 * scale)).Scaled(0.88f * scale).HoldingTrophies();
            var cover = parent.Picture("suo", Art.PanelParts.NicheShade).At(place).Scaled(scale).Inactive();
            cover.Child("jiangbei").At(0, -20).Scaled(0.88f).HoldingTrophies(locked: true);
            cover.Picture(Art.Controls.Lock).At(86, -96).Scaled(0.8f);
            return parent;
        }
    }

    /// <summary>A scrollbar that rides on a panel's right or lower edge.</summary>
    private static Scrollbar Rail(SceneObject panel, bool vertical)
    {
        const float Girth = 64;
        const float CornerRoom = 260;
        var length = (vertical ? panel.Size.Y : panel.Size.X) - CornerRoom;
        var rail = vertical
            ? panel.TouchArea("rail", Girth, length).At(panel.Size.X / 2 - 12, -30)
            : panel.TouchArea("rail", length, Girth).At(0, 20 - panel.Size.Y / 2);
        rail.Picture(Art.PanelParts.Rail).Sized(rail.Size.X, rail.Size.Y);
        var thumb = rail.Picture("thumb", Art.PanelParts.Thumb);
        thumb.Picture(Art.PanelParts.BothWays).Turned(vertical ? 90 : 0);
        return rail.Add(new Scrollbar { Vertical = vertical, Handle = thumb });
    }
}
