namespace SunnyLane.Engine;

/// <summary>Lets a component refuse hits on its object and everything below it.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vec world);
}
