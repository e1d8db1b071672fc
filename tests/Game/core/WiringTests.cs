using System.Reflection;
using System.Text.RegularExpressions;

namespace SunnyLane.Tests;

/// <summary>
/// Every scene of the catalogue, and every face of "Map", built and started: what they look up is there, what they
/// must be handed was handed, and every scene that they can lead to exists.
/// </summary>
public sealed partial class WiringTests : KitchenTest
{
    /// <summary>Names that code may hold although no scene has them yet, and why that is safe.</summary>
    private static readonly Dictionary<string, string> Unreachable = new()
    {
        [SceneNames.Concert] = "the stage shakes its head at a touch until its concert is built",
        [SceneNames.Puzzle] = "the funfair has no ticket for the puzzle until it is built",
    };

    private static readonly string[] Kitchens =
    [
        SceneNames.Kitchen1,
        SceneNames.Kitchen2,
        SceneNames.Kitchen3,
        SceneNames.Kitchen4,
        SceneNames.Kitchen5,
    ];

    /// <summary>Fields in which a component keeps the name of a scene that it loads.</summary>
    private static readonly HashSet<string> SceneFields =
    [
        "sceneName",
        "sceneNames",
        "sceneNameArray",
        "nextSceneName",
        "NextSceneName",
        "MapSceneName",
        "StartSceneName",
        "LoadingSceneName",
    ];

    [Fact]
    public void Every_scene_and_face_starts_with_what_it_looks_up_and_what_it_must_be_handed()
    {
        List<string> faults = [];
        foreach (var place in Places())
        {
            Game.Wait(0.5f);
            faults.AddRange(Game.TakeErrors().Select(error => $"{place}: {error.Split('\n')[0]}"));
            faults.AddRange(Scenes.Objects(includeInactive: true).SelectMany(UnsetFields).Select(f => $"{place}: {f}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void Every_scene_name_that_code_or_a_scene_can_load_is_a_scene_or_known_to_be_unreachable()
    {
        var defined = Scenes.Names.ToHashSet();
        List<string> loaded =
        [
            .. typeof(SceneNames).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetValue(null)!),
        ];
        loaded.AddRange(LiteralsInSource());
        foreach (var place in Places())
            loaded.AddRange(Scenes.Objects(includeInactive: true).SelectMany(NamesHeldBy));
        Game.TakeErrors();

        var unknown = loaded.Distinct().Where(name => !defined.Contains(name) && !Unreachable.ContainsKey(name));
        Assert.Empty(unknown);
    }

    /// <summary>Loads every scene, and "Map" once for each face that has been built, and tells which it is in.</summary>
    private IEnumerable<string> Places()
    {
        Game.Start();
        foreach (var scene in Scenes.Names.ToList())
        {
            foreach (
                var face in scene == SceneNames.Town
                    ? Enum.GetValues<MapFace>().Where(MapFaces.IsDefined)
                    : [MapFace.Town]
            )
            {
                MapFaces.Current = face;
                // A kitchen is reached with an order, which it looks its foods up by.
                if (Kitchens.Contains(scene))
                    Enter(scene);
                else
                    Game.Load(scene);
                Game.Step(2);
                yield return scene == SceneNames.Town ? $"{scene} ({face})" : scene;
            }
        }
    }

    private static IEnumerable<string> NamesHeldBy(SceneObject item) =>
        LevelsOf(item)
            .Concat(
                from component in item.Components
                from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
                where SceneFields.Contains(field.Name)
                from name in field.GetValue(component) switch
                {
                    string one => [one],
                    IEnumerable<string> many => many,
                    _ => [],
                }
                select name
            );

    /// <summary>A level trail loads a scene of its own choosing for every level that it has a button for.</summary>
    private static IEnumerable<string> LevelsOf(SceneObject item) =>
        item.Get<MapSceneTemplate>() is { } trail
            ? trail.buttons.Select((_, level) => trail.LevelSceneName(level))
            : [];

    private static IEnumerable<string> UnsetFields(SceneObject item)
    {
        var nullability = new NullabilityInfoContext();
        return from component in item.Components
            let type = component.GetType()
            where type.Assembly == typeof(Globe).Assembly && component.HasStarted
            from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            where !field.FieldType.IsValueType && field.GetValue(component) is null
            where nullability.Create(field).WriteState == NullabilityState.NotNull
            select $"{item.Path}: {type.Name}.{field.Name} is not set";
    }

    /// <summary>Scene names written straight into a load in the game's code.</summary>
    private static IEnumerable<string> LiteralsInSource()
    {
        var src = Path.Combine(RepositoryRoot(), "src");
        return from file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            from Match load in LoadOfLiteral().Matches(File.ReadAllText(file))
            select load.Groups[1].Value;
    }

    private static string RepositoryRoot()
    {
        var folder = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(folder, "SunnyLane.slnx")))
            folder = Path.GetDirectoryName(folder)
                ?? throw new DirectoryNotFoundException("No repository above the tests.");
        return folder;
    }

    [GeneratedRegex("""(?:LoadScene|ToScence|LeaveFor|Scenes\.Load)\(\s*"([^"]*)"\s*\)""")]
    private static partial Regex LoadOfLiteral();
}
