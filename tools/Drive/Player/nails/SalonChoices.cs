using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>Before a brush of the nail salon goes on the nail, dips it: the step's button, then a paint in its panel.</summary>
public sealed class SalonChoices : Tactic
{
    /// <summary>So little of the brush's paint shows that the nail is still bare of it.</summary>
    private const float Bare = 0.02f;

    // Weakly, so that a salon left is not kept in memory by what the player remembers of it.
    private readonly ConditionalWeakTable<ImageChange3, object> dipped = [];

    public override Urgency Urgency => Urgency.Errand;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (
            Scenes.Current != SceneNames.NailSalon
            || MeiJia.instance is not { } salon
            || SalonSteps.OpenFinger(salon) is not { } finger
        )
            return [];
        // A brush out on a nail still bare of its paint; the base coat has but one, and no panel.
        if (
            SalonSteps.OutBrush(finger)?.imageChange is not { } layer
            || PaintPictures.Coloured(layer) > Bare
            || dipped.TryGetValue(layer, out _)
            || SalonSteps.IsOnPage(salon, Art.NailArt.IconBase)
        )
            return [];
        if (!SalonSteps.IsUp(salon.Class1View))
            return [];
        if (SalonSteps.StepPanel(salon) is { } panel && SalonSteps.IsUp(panel))
            return
            [
                .. SalonSteps
                    .Choices(player, panel)
                    .Select(move => move with { Play = game => Dip(game, move, layer) }),
            ];
        // The page of the step may still be turning into the window.
        return SalonSteps.StepButton(salon).DefaultIfEmpty(new("wait for the step's button", game => game.Wait(0.3f)));
    }

    private void Dip(Session game, PlayerMove choice, ImageChange3 layer)
    {
        choice.Play(game);
        dipped.AddOrUpdate(layer, layer);
    }
}
