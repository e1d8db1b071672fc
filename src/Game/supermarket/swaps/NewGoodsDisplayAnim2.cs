namespace SunnyLane.Game;

/// <summary>A place of <see cref="NewGoodsMoveInGame2"/>, hidden until its good lands.</summary>
public sealed class NewGoodsDisplayAnim2 : NewGoodsLanding
{
    protected override void Landed() => Scenes.Find<NewGoodsMoveInGame2>()?.AddScore();

    protected override void OnStart() => Owner.Group.Alpha = 0;
}
