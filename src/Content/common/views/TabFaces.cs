/*
 * Registers a template under each of four Cartographie keys, an on and an off face for both tabs;
 * each sets its sprite on the object it is given.
 */
namespace SunnyLane.Content;

/// <summary>The faces that <see cref="Cartographie"/> puts on its two tabs.</summary>
internal static class TabFaces
{
    public static void DefineTemplates()
    {
        Templates.Define(Cartographie.HeroOn, face => face.Showing(Art.Tabs.HeroOn));
        Templates.Define(Cartographie.HeroOff, face => face.Showing(Art.Tabs.HeroOff));
        Templates.Define(Cartographie.MonsterOn, face => face.Showing(Art.Tabs.MonsterOn));
        Templates.Define(Cartographie.MonsterOff, face => face.Showing(Art.Tabs.MonsterOff));
    }
}
