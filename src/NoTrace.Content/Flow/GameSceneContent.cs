using NoTrace.Game.Services.Social;
using NoTrace.Content.Services;
using System.Globalization;
using NoTrace.Content.Body;
using NoTrace.Content.Building;
using NoTrace.Content.Lair;
using NoTrace.Content.Levels;
using NoTrace.Content.UI;
using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Game.UI;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Scenes;

namespace NoTrace.Content.Flow;

/// <summary>
/// The game scene "3" (build index 0), where a level's crime scenes are played one per load:
/// settings, the game manager, the camera rig, the input controller, the user interface, the fade
/// screen, the tutorial and the buzzer.
/// </summary>
public static class GameSceneContent
{
    public const string SceneName = "3";
    public const int BuildIndex = 0;

    const int GameScreenSortOrder = LevelUiContent.SortOrder - 10;

    public static void Register(Engine engine) => engine.Scenes.Register(SceneName, BuildIndex, Build);

    static void Build(Scene _)
    {
        new SceneObject("GeneralSettings").With<GeneralSettings>(s =>
        {
            s.levelsCount = CountHandMadeLevels();
            BodyContent.ConfigureCircles(s);
            s.exclamationParticles = Assets.LoadTemplate(Devices.DeviceContent.ExclamationMarkPath);
            s.policeLightPosition1 = new Vec3(-4f, 3f, 6f);
            s.policeLightPosition2 = new Vec3(4f, 3f, 6f);
            s.bodyLocalPosition = new Vec3(0f, 0.6f, -1.5f);
            s.secondariesLocalPositions = [new(-1.6f, 0.4f, -1.2f), new(1.6f, 0.4f, -1.2f), new(0f, 0.4f, -2.6f)];
        });

        var managerObject = new SceneObject("GameManager");
        var manager = managerObject.AddComponent<GameManager>();
        ApplyLaunchOptions(manager, LaunchOptions.Of(Engine.Require()));
        manager._modsHolder = LairUpgrades.BuildHolder(managerObject).Transform;

        var (cameraPoint, mainCamera) = CameraRig.Build(new SceneObject("CameraRig"));
        var mover = InputController.Build(new SceneObject("Input"));

        // The handles' screen circles live here, under the interface.
        manager.gameScreen = PoliceLightsContent.BuildGameScreen(new SceneObject("GameScreen"), GameScreenSortOrder);
        var ui = LevelUiContent.Build(new SceneObject("UiRoot"));

        manager._uiController = ui;
        manager._preGameBoost = BoostContent.Build(new SceneObject("BoostRoot"));
        manager.blackScreen = FadeScreenContent.Build();
        manager.tutorial = TutorialContent.Build(manager);
        manager.objectsToInitialize = [ui, mainCamera, cameraPoint, mover];

        new SceneObject("Vibrator").With<Vibrator>();
        AdsContent.Build(banner: LaunchOptions.Of(Engine.Require()).Banner);
        new SceneObject("StatModule").With<StatModule>();
        new SceneObject("CorvaneSocial").With<CorvaneSocial>();
        new SceneObject("Sun").Tagged(PoliceLightsController.DirLightTag).Rotated(50f, -30f, 0f).With<Light>(l => l.Color = Color.FromHex("#FFF1D6"));
        PoliceLightsContent.BuildBeacons(new SceneObject("Police"));
    }

    /// <summary>The hand-made levels are the templates "Levels/0", "Levels/1", … without a gap.</summary>
    static int CountHandMadeLevels()
    {
        var assets = Engine.Require().Assets;
        int n = 0;
        while (assets.LoadTemplate("Levels/" + n.ToString(CultureInfo.InvariantCulture)) is not null) n++;
        return n;
    }

    /// <summary>
    /// The command line's choices: <c>--reset</c> starts from empty progress, <c>--level</c>/<c>--scene</c>
    /// jump to a crime scene without touching the saved progress (with <c>--reset</c> as well, the
    /// jump becomes the saved progress), <c>--ads</c> and <c>--all-features</c> as they say.
    /// </summary>
    static void ApplyLaunchOptions(GameManager manager, LaunchOptions launch)
    {
        manager.firstLoadType = (launch.Level, launch.Reset) switch
        {
            (not null, true) => FirstLoadType.LoadFirstSceneManually_Saving,
            (not null, false) => FirstLoadType.LoadFirstSceneManually,
            (null, true) => FirstLoadType.CleanStart,
            _ => FirstLoadType.Production,
        };
        manager.currentLevelIndex = launch.Level ?? 0;
        manager.currentCrimeSceneIndex = launch.Scene ?? 0;
        manager.ToUseAds = launch.Ads ?? true;
        manager.AllFeaturesOn = launch.AllFeatures;
    }
}
