namespace SunnyLane.Content;

/// <summary>The tapping hands of the first-run guide, each on a ring "tishiquan".</summary>
internal static class TipBuilders
{
    extension(SceneObject parent)
    {
        /// <summary>A holder for tips, which steps aside while the camera is out.</summary>
        public SceneObject TipLayer() =>
            parent
                .Child("tips")
                .Appears(DisplayAnimType.Fade, shown: true, silent: true)
                .With(new DisplayWithSS { IsActive = true })
                .With(new LeftOutOfPhotos());

        /// <summary>A tip that pops up through its view, and whose ring is switched on after that.</summary>
        public SceneObject RingedTip(string name) =>
            parent.TapHint(name).Appears(silent: true).Also(tip => tip[ObjectNames.TipRing].Sized(300, 300).Inactive());

        /// <summary>A tip that is simply switched on, over a sibling if one is given.</summary>
        public SceneObject SwitchedTip(string name, SceneObject? over = null) =>
            parent.TapHint(name).At(over?.LocalPosition ?? default).Inactive();
    }
}
