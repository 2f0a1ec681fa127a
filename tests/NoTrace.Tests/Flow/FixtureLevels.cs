/*
 * Registers small levels as templates, so that level flow can be tested without real content.
 * Register makes complete levels, with a box, a camera point and loose items placed in each crime
 * scene. RegisterShells makes levels with empty crime scenes plus lists of box, body and item
 * templates to fill them from. The level content is built by the templates' callbacks, so the
 * registered names are all that tests need in order to load one.
 */
using System.Globalization;
using NoTrace.Content.Body;
using NoTrace.Content.Building;
using NoTrace.Content.Flow;
using NoTrace.Game.Body;
using NoTrace.Game.Levels;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;

namespace NoTrace.Tests.Flow;

/// <summary>Small hand-made levels "Levels/0".. with scripted devices and loose items.</summary>
internal static class FixtureLevels
{
    /// <summary>
    /// Given to crime scenes of both kinds of level, whereas MoneyForScene goes only to the
    /// hand-made ones.
    /// </summary>
    public const int TimeOnScene = 60;
    public const int MoneyForScene = 50;

    /// <summary>Hand-made levels; with <paramref name="victim"/> each crime scene has the first real victim as its body.</summary>
    public static void Register(Platform.Frame.Engine engine, int levels, int scenesPerLevel, int itemsPerScene = 0, bool victim = false)
    {
        // Needed before any level is built, because Build loads the victim's template by name and
        // does not check for null.
        if (victim) Ragdolls.Register(engine.Assets);
        for (int l = 0; l < levels; l++)
            engine.Assets.RegisterTemplate("Levels/" + l.ToString(CultureInfo.InvariantCulture),
                new Template("Level " + l, root => Build(root, scenesPerLevel, itemsPerScene, victim)));
    }

    /// <summary>Level shells "Procedural/Levels/0".. with two device kinds of two variants, two bodies and three items.</summary>
    public static void RegisterShells(Platform.Frame.Engine engine, int shells, int scenesPerShell)
    {
        var assets = engine.Assets;
        for (int s = 0; s < shells; s++)
            assets.RegisterTemplate("Procedural/Levels/" + s.ToString(CultureInfo.InvariantCulture), new Template("Shell " + s, root =>
            {
                var level = root.AddComponent<Level>();
                // The collection expression runs the query at once, so the crime scenes are
                // created here in index order, 20 units apart along X: scene 2 is at 40.
                level.crimeScenesInLevel = [.. Enumerable.Range(0, scenesPerShell).Select(i =>
                {
                    var scene = root.Child("CrimeScene " + i).At(20f * i, 0f, 0f).With(out CrimeScene crimeScene);
                    crimeScene.timeOnScene = TimeOnScene;
                    crimeScene.cameraPosition = scene.Child("Camera").At(0f, 8f, -6f).Transform;
                    return crimeScene;
                })];
                // Two kinds with two skins each give four templates, "Box 0.0" to "Box 1.1". Only
                // the templates are made here; no box is placed in the level.
                level.boxes = [.. Enumerable.Range(0, 2).Select(kind => new ListOfBoxes
                {
                    skins = [.. Enumerable.Range(0, 2).Select(skin => new Template($"Box {kind}.{skin}", o => o.With<ScriptedBox>(b => b.completeLevelDelay = 0.5f)))],
                })];
                // The smallest body used here: a root component with one part below it.
                level.availableBodies = [.. Enumerable.Range(0, 2).Select(b => new Template("Body " + b, o =>
                {
                    o.AddComponent<BodyRoot>();
                    o.Child("Torso").With<PartOfBody>();
                }))];
                level.availableSecondaries = [.. Enumerable.Range(0, 3).Select(i => new Template("Item " + i, o => o.With<PartOfBody>()))];
            }));
    }

    static void Build(SceneObject root, int scenes, int items, bool victim)
    {
        var level = root.AddComponent<Level>();
        var crimeScenes = new CrimeScene[scenes];
        for (int s = 0; s < scenes; s++)
        {
            var sceneObject = root.Child("CrimeScene " + s).At(20f * s, 0f, 0f);
            var crimeScene = sceneObject.AddComponent<CrimeScene>();
            crimeScene.timeOnScene = TimeOnScene;
            crimeScene.moneyForScene = MoneyForScene;
            // The callback both sets up the box and links it to its crime scene, which must
            // already exist at this point.
            sceneObject.Child("Box").With<ScriptedBox>(b =>
            {
                b.completeLevelDelay = 0.5f;
                crimeScene.hideBox = b;
            });
            crimeScene.cameraPosition = sceneObject.Child("Camera").At(0f, 8f, -6f).Rotated(50f, 0f, 0f).Transform;
            // With zero items this is an empty array, not null, so the fields below can still be
            // enumerated.
            var secondaries = new PartOfBody[items];
            for (int i = 0; i < items; i++)
                sceneObject.Child("Item " + i).At(i, 0.5f, 0f).With(out secondaries[i]);
            crimeScene.secondaries = secondaries;
            // Without a victim both fields hold the same array, so changing an element through one
            // shows in the other.
            crimeScene.partsInCrimeScene = secondaries;
            if (victim)
            {
                var body = Assets.LoadTemplate(Ragdolls.Folder + "0")!.Instantiate(sceneObject.Transform).GetComponent<BodyRoot>()!;
                crimeScene.mainBody = body;
                // A new array with the body's parts first and the loose items after them;
                // secondaries keeps the items alone.
                crimeScene.partsInCrimeScene = [.. body.parts, .. secondaries];
            }
            crimeScenes[s] = crimeScene;
        }
        level.crimeScenesInLevel = crimeScenes;
        // Comes last, so that the level handed over already has its crime scenes.
        CutsceneContent.AddOpeningCutscene(root, level, Vec3.Zero);
    }
}
