/*
 * Builds a nail out of shapes, paint layers and decorations, once as a close-up to work on and
 * once, small, on the hand. Both copies come from Nail and share the save key of their finger and
 * the picture names of its layers, which is how work on one reaches the other. Only the close-up
 * gets the paint components, and only the hand loads its pictures by itself. Any change to the
 * names or to the order of the items therefore has to stay within Nail, where it reaches both.
 */
namespace SunnyLane.Content;

// The nails: the five close-ups, and the same five on the hand, built alike so that one shows what the other saved.
public sealed partial class Level3Scene
{
    /// <summary>
    /// Each name is a key into Art.NailArt, and its position gives the item's number: "deco-7"
    /// becomes "tiezhi1" on the nail and on its button alike. Reordering a list changes which
    /// picture a number means. Motifs shares two pictures with Gems.
    /// </summary>
    private static readonly string[] Stickers = ["deco-6", "deco-7", "deco-8", "deco-9"];
    private static readonly string[] Gems = ["deco-0", "deco-1", "deco-2", "deco-3", "deco-4", "deco-5"];
    private static readonly string[] Motifs = ["deco-10", "deco-11", "deco-4", "deco-2"];

    /// <summary>The shape that a nail has before any is chosen.</summary>
    private const string FirstShape = "1";

    private static void CloseUps(SceneObject template)
    {
        foreach (var (i, name) in Lv3GameManager.FingerNames.Index())
        {
            var finger = template.Child(name).At(NailPlace);
            finger.Picture("skin", Art.NailArt.Finger).At(0, -250);
            Nail(finger, i, closeUp: true);
            finger.View(DisplayAnimType.Fade);
        }
    }

    /// <summary>Six shapes with a polish and a glitter layer each, then the stickers, gems and patterns over them.</summary>
    private static void Nail(SceneObject nail, int finger, bool closeUp)
    {
        var shapes = nail.Child("zhijiaxingzhuang");
        for (var s = 0; s < Shapes; s++)
        {
            var shape = shapes.Child($"{s + 1}");
            // Shapes are named from 1 but indexed from 0, so "1" is index 0 and the only one
            // active at the start.
            shape.Active = $"{s + 1}" == FirstShape;
            var bare = NailPaints.Bare(s);
            foreach (var layer in (string[])["tuse", "tuse2"])
            {
                var picture = shape.Picture(layer, bare);
                // The name joins finger, shape and layer, so the second layer of shape index 2
                // ends in "_3_tuse2". Since closeUp is not part of it, both copies of a nail refer
                // to the same picture.
                picture.Add(
                    new Texture2DSL
                    {
                        picName = $"lv3_{Lv3GameManager.FingerNames[finger]}_{s + 1}_{layer}",
                        autoLoad = !closeUp,
                    }
                );
                if (!closeUp)
                    continue;
                // Both layers start with paint 0 of their kind for this shape, and take the bare
                // nail's texture as their model.
                TuseLayer paint =
                    layer == "tuse"
                        ? new Tuse { drawObj = Paints.Of(MeiJia.Colour, s, 0).Texture }
                        : new Tuse2 { drawObj = Paints.Of(MeiJia.Glitter, s, 0).Texture };
                paint.modelTex = bare.Texture;
                picture.Add(paint);
            }
        }
        var stickers = Decorations(nail, "tiezhi", Stickers, 0.9f, closeUp);
        var gems = Decorations(nail, "baoshi", Gems, 0.7f, closeUp);
        var motifs = Decorations(nail, "huawen", Motifs, 0.5f, closeUp);
        // One component per nail covers the shapes and all the decorations. Both copies list them
        // in the same order under the same key.
        nail.Add(
            new DisplaySL
            {
                keyName = Lv3GameManager.KeyOf(finger),
                AutoLoad = true,
                saveWithIndex = false,
                displayItems = [.. shapes.Children, .. stickers.Children, .. gems.Children, .. motifs.Children],
            }
        );
    }

    private static SceneObject Decorations(SceneObject nail, string group, string[] pictures, float scale, bool closeUp)
    {
        var holder = nail.Child(group);
        foreach (var (i, picture) in pictures.Index())
        {
            var item = holder
                .Picture($"{group}{i}", Art.NailArt[picture])
                .At(0, group == "huawen" ? -60 : 50)
                .Scaled(scale);
            item.Inactive();
            _ = closeUp;
        }
        return holder;
    }

    /// <summary>The hand: its nails, its tattoos and rings, the hint arrow and a tap area on each nail.</summary>
    private static void Hand(SceneObject shou)
    {
        var picture = shou.Picture("hand", Art.NailArt.Hand);
        var areas = shou.Child("zhijia");
        foreach (var (i, (at, turn, scale)) in NailSalonScene.HandNails.Index())
        {
            var nail = shou.Child($"{Lv3GameManager.FingerNames[i]}_show").At(at).Turned(turn).Scaled(scale);
            Nail(nail, i, closeUp: false);
            // The area takes the nail's place and turn but not its scale, so it stays 110 by 160
            // even on a small nail. Its name is the finger's index, and the area itself is what
            // ZhijiaEnter receives. A tap does nothing while there is no manager instance.
            var area = areas.Child($"{i}").At(at).Turned(turn).Sized(110, 160).Touchable();
            area.OnClick(() => Lv3GameManager.Instance?.ZhijiaEnter(area));
        }
        var tattoos = shou.Child("wenshen").At(0, 120);
        foreach (var (i, ink) in Tattoos.Index())
            tattoos.Picture($"w{i}", ink).FittedTo(210, 210).Inactive();
        var rings = shou.Child("jiezhi").At(-104, 60);
        foreach (var (i, ring) in Rings.Index())
            rings.Picture($"r{i}", ring).Scaled(0.9f).Inactive();
        shou.Picture("xiaojiantou", Art.Hints.ArrowDown).At(18, 520).Bobbing(12, 0.8f);
        _ = picture;
        shou.View(DisplayAnimType.Fade);
    }
}
