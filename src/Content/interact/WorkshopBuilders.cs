namespace SunnyLane.Content;

/// <summary>Screws, foam and the shower. A screw is a target: <c>driver.DropsOn([shelf.Screw&lt;Lv2ShuGuiLuoSiAnim&gt;(…).Owner])</c>.</summary>
public static class WorkshopBuilders
{
    private const float TurningArea = 420;

    extension(SceneObject parent)
    {
        /// <summary>Its ring and its screwdriver go when it is done, and its pictures stay.</summary>
        /// <param name="driver">The pages of the screwdriver at work.</param>
        /// <param name="sunk">What a screw that is driven in looks like afterwards.</param>
        public T Screw<T>(Vec place, Sprite head, Sprite[] driver, Sprite? sunk = null)
            where T : ScrewLauncher, new()
        {
            var holder = parent.Child("screw").At(place);
            var screw = new T { luoSiFuShi = holder.Picture("head", head) };
            (screw as Lv2ShuGuiLuoSiAnim)?.luoSiCeShi = holder.Picture("sunk", sunk ?? head);

            var site = holder.Child("site").Appears(DisplayAnimType.Fade, shown: true);
            site.PulsingRing();
            var area = site.Child("turning").Sized(TurningArea, TurningArea);
            area.Picture(Art.Hints.ArrowTurn);
            screw.rotatingTouchControl = area.TurnsByRubbing(area[0], seconds: 1.5f);
            (screw.slot, screw.luoSiDao) = (site.Child("slot"), site.Child("driver"));
            screw.luoSiDaoAnim = screw.luoSiDao.Add(
                new UIFrameAnim
                {
                    autoStart = false,
                    imgs = Array.ConvertAll(driver, page => screw.luoSiDao.Picture(page)),
                }
            );
            return site.Add(screw);
        }

        /// <summary>A nut that a docked wrench turns, by rubbing round it. It shows its progress on the shared bar.</summary>
        public T Nut<T>(Vec place, Sprite front, Sprite side)
            where T : WrenchLauncher, new()
        {
            var holder = parent.Child("nut").At(place);
            var slot = holder.Child("slot");
            var area = holder.Child("turning").Sized(TurningArea, TurningArea);
            area.Picture(Art.Hints.ArrowTurn);
            return holder.Add(
                new T
                {
                    luoSiFuShi = holder.Picture("front", front),
                    luoSiCeShi = holder.Picture("side", side),
                    dragItemSlot = slot,
                    dragItemRotateSlot = slot,
                    rotatingTouchControl = area.TurnsByRubbing(slot, seconds: 2),
                }
            );
        }

        /// <summary>One target for four screws, which are turned in a row.</summary>
        public LuoSiDaoTotalCtrl FourScrews(
            ScrewLauncher first,
            ScrewLauncher second,
            ScrewLauncher third,
            ScrewLauncher fourth
        ) =>
            parent
                .Child("screws")
                .Also(target => target.Position = first.Owner.Position)
                .Add(
                    new LuoSiDaoTotalCtrl
                    {
                        anim1 = first,
                        anim2 = second,
                        anim3 = third,
                        anim4 = fourth,
                    }
                );

        /// <summary>Foam appears on each spot that the sponge passes. It waits to be played.</summary>
        public PaoPaoDisplayGameCtrl Foaming(SceneObject sponge, Sprite foam, params Vec[] spots)
        {
            var targets = Array.ConvertAll(spots, place =>
                parent.Child("spot").At(place).With(new PaoPaoDisplayAnim())
            );
            Array.ForEach(targets, spot => spot.Picture(foam).Appears());
            return parent.Add(new PaoPaoDisplayGameCtrl { dragItem = sponge.DropsOn(targets) });
        }

        /// <summary>Spraying an area washes some things off it, one by one. It waits to be played.</summary>
        public PetShowerCtrl Showering(
            SceneObject headHome,
            Sprite head,
            SceneObject area,
            SceneObject[] dirt,
            float seconds = 3
        ) =>
            parent.Add(
                new PetShowerCtrl
                {
                    huaSa = parent.Child("shower").Polishing(headHome, head, area, [], [], seconds),
                    shuYeArray = dirt,
                }
            );
    }
}
