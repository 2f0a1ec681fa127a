/*
 * Builds a playable level by instantiating a shell and filling its crime scenes from the shell's
 * own pools. GenerateLevel draws every choice through LevelDraws and returns the record to save,
 * while LoadLevelFromData checks a saved record against the shell and draws only the angles. Both
 * finish in Fill, so new and reloaded levels are assembled the same way.
 */
using System.Globalization;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Random;

namespace NoTrace.Game.Levels;

/// <summary>
/// Builds the levels beyond the hand-made ones from a level shell ("Procedural/Levels/n") and its
/// pools, and rebuilds a saved one from its record (same shell, devices, bodies and items in the
/// same places; orientations are drawn anew).
/// </summary>
public static class LevelGenerator
{
    const string ShellFolder = "Procedural/Levels/";

    public static Level GenerateLevel(out LevelSaveData save)
    {
        Log.Write("Generate");
        // The upper bound is exclusive, so a template must exist for each index from 0 to
        // LevelsCount - 1; otherwise InstantiateShell throws.
        int shell = GameRandom.Range(0, GeneralSettings.LevelsCount);
        var level = InstantiateShell(shell);
        var scenes = level.crimeScenesInLevel;
        save = new LevelSaveData { levelPrefabIndex = shell, scenes = new CrimeSceneSaveData[scenes.Length] };
        // One list serves all scenes of the level, because DrawScene removes each kind it draws
        // and refills the list when empty. With three kinds, the first three scenes get different
        // devices and the fourth may get any.
        var availableBoxIndexes = new List<int>();
        var skinCounts = SkinCounts(level);
        for (int i = 0; i < scenes.Length; i++)
        {
            var draw = LevelDraws.DrawScene(availableBoxIndexes, skinCounts, level.availableBodies.Length, level.availableSecondaries.Length);
            save.scenes[i] = draw.record;
            Fill(level, scenes[i], draw);
        }
        return level;
    }

    /// <summary>The level <paramref name="save"/> describes, or null (nothing built, a log line) when the record does not fit its shell.</summary>
    public static Level? LoadLevelFromData(LevelSaveData save)
    {
        Log.Write("Load " + save.levelPrefabIndex.ToString(CultureInfo.InvariantCulture));
        var template = save.levelPrefabIndex >= 0 ? Assets.LoadTemplate(ShellPath(save.levelPrefabIndex)) : null;
        if (template is null)
        {
            Log.Write($"The saved level names shell {save.levelPrefabIndex}, which does not exist");
            return null;
        }
        var level = template.Instantiate().GetComponent<Level>()!;
        var scenes = level.crimeScenesInLevel;
        var skinCounts = SkinCounts(level);
        // A record with more scenes than the shell is accepted and its extra scenes are not built,
        // though they must still pass Fits; one with fewer is refused. For a shell of two scenes,
        // three records can load but one cannot.
        bool fits = save.scenes is not null && save.scenes.Length >= scenes.Length
            && Array.TrueForAll(save.scenes, r => LevelDraws.Fits(r, skinCounts, level.availableBodies.Length, level.availableSecondaries.Length));
        if (!fits)
        {
            Log.Write($"The saved level does not fit shell {save.levelPrefabIndex}");
            // The pool sizes are known only from an instantiated shell, so a refused record leaves
            // one to remove.
            level.SceneObject.Destroy();
            return null;
        }
        for (int i = 0; i < scenes.Length; i++) Fill(level, scenes[i], LevelDraws.DrawAnglesFor(save.scenes![i]));
        return level;
    }

    static string ShellPath(int index) => ShellFolder + index.ToString(CultureInfo.InvariantCulture);

    static Level InstantiateShell(int index) =>
        Assets.Instantiate(ShellPath(index))?.GetComponent<Level>()
        ?? throw new InvalidOperationException($"The level shell '{ShellPath(index)}' has no level.");

    /// <summary>
    /// Entry i is the number of variants of device kind i, the exclusive limit for skinIndex when
    /// boxIndex is i.
    /// </summary>
    static int[] SkinCounts(Level level) => Array.ConvertAll(level.boxes, b => b.skins.Length);

    /// <summary>Places the drawn device, body and items in the crime scene and assembles it.</summary>
    static void Fill(Level level, CrimeScene crimeScene, CrimeSceneDraw draw)
    {
        var record = draw.record;
        var parent = crimeScene.Transform;
        var box = level.boxes[record.boxIndex].skins[record.skinIndex].Instantiate(parent).GetComponent<BoxAbstract>()!;
        crimeScene.hideBox = box;
        // A device with its own camera position also supplies the places of the body and items;
        // otherwise the general settings do.
        bool ownPlaces = box.cameraPosition is not null;

        var body = level.availableBodies[record.bodyIndexes].Instantiate(parent).GetComponent<BodyRoot>()!;
        body.Transform.LocalPosition = ownPlaces ? box.bodyPosition : GeneralSettings.BodyLocalPosition;
        body.Transform.LocalEulerAngles = draw.bodyAngles;
        body.Initialize();
        crimeScene.mainBody = body;

        var items = new PartOfBody[record.secondariesIndexes.Length];
        for (int j = 0; j < items.Length; j++)
        {
            var item = level.availableSecondaries[record.secondariesIndexes[j]].Instantiate(parent).GetComponent<PartOfBody>()!;
            // A scene can hold up to MaxSecondaries items, so whichever position list is used
            // needs an entry for j = 0 to 2.
            item.Transform.LocalPosition = ownPlaces ? box.secondariesPositions[j] : GeneralSettings.SecondariesLocalPositions[j];
            item.Transform.LocalEulerAngles = draw.secondariesAngles[j];
            items[j] = item;
        }
        // CrimeScene.Initialize copies this array and reads hideBox, so it has to run after Fill.
        crimeScene.secondaries = items;

        // The length is the total that UndestroyedPartsCount starts from: 6 body parts and 2 items
        // give 8.
        crimeScene.partsInCrimeScene = [.. body.parts, .. items];
        var hidden = new SceneObject[items.Length + 1];
        hidden[0] = body.SceneObject;
        for (int j = 0; j < items.Length; j++) hidden[j + 1] = items[j].SceneObject;
        // Body and items stay off until CrimeScene.LoadHiddenObjects switches them on; the device
        // is not in this list.
        foreach (var o in hidden) o.SetActive(false);
        crimeScene.hiddenObjects = hidden;
    }
}
