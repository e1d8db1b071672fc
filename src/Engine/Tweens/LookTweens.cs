/*
 * Builds tweens that write a component's look through its own properties. Start values are passed
 * as functions, so that they are read when the tween begins, after any delay, and not when it is
 * made. The component is passed as the target, and the tween dies with it.
 */
namespace SunnyLane.Engine;

/// <summary>Tweens of alpha, colour, fill and text. Each belongs to its component, not to the object.</summary>
public static class LookTweens
{
    public static Tween FadeTo(this AlphaGroup group, float alpha, float duration) =>
        Tweens.Value(() => group.Alpha, v => group.Alpha = v, alpha, duration, group);

    /// <summary>
    /// The colour is read afresh at each write and only its alpha replaced, so whatever else
    /// changes the other channels meanwhile is not undone.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens.Value(
            () => graphic.Colour.A,
            v => graphic.Colour = graphic.Colour with { A = v },
            alpha,
            duration,
            graphic
        );

    public static Tween TintTo(this Graphic graphic, Colour colour, float duration) =>
        Tweens.Custom(
            graphic,
            duration,
            () => graphic.Colour,
            (from, t) => graphic.Colour = Colour.Lerp(from, colour, t)
        );

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tweens.Value(() => image.FillAmount, v => image.FillAmount = v, amount, duration, image);

    public static Tween SlideTo(this Slider slider, float value, float duration) =>
        Tweens.Value(() => slider.Value, v => slider.Value = v, value, duration, slider);

    /// <summary>Types words letter by letter.</summary>
    public static Tween Type(this Text text, string words, float duration) =>
        Tweens
            .Value(0, 1, duration, t => text.Value = words[..Maths.Round(Maths.Clamp01(t) * words.Length)], text)
            .Linear();
}
