namespace SunnyLane.Game;

/// <summary>A place of <see cref="NewGoodsMoveInGame"/>, hidden until its good lands.</summary>
public sealed class NewGoodsDisplayAnim : NewGoodsLanding
{
    protected override void Landed() => Scenes.Find<NewGoodsMoveInGame>()?.AddScore();

    protected override void OnStart() => Owner.Group.Alpha = 0;
}
