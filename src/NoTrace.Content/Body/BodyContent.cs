using NoTrace.Game.Flow;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Frame;

namespace NoTrace.Content.Body;

/// <summary>
/// The bodies-and-interaction content: victims under "Bodies/", loose items under "Items/", the
/// screen circle, and the builders the game scene uses for the camera rig, the input controller and the ground.
/// </summary>
public static class BodyContent
{
    public static void Register(Engine engine)
    {
        engine.Assets.RegisterTemplate(ScreenCircleTemplate.Path, ScreenCircleTemplate.Create(engine));
        engine.Assets.RegisterTemplate(ScreenCircleTemplate.TapPath, ScreenCircleTemplate.CreateTap(engine));
        Ragdolls.Register(engine.Assets);
        SecondaryItems.Register(engine.Assets);
    }

    /// <summary>Gives the scene's settings the screen-circle templates and the carry circle's two colours.</summary>
    public static void ConfigureCircles(GeneralSettings settings)
    {
        settings.partCircle = Assets.LoadTemplate(ScreenCircleTemplate.Path);
        settings.tapCircle = Assets.LoadTemplate(ScreenCircleTemplate.TapPath);
        settings.circleInsideZoneColor = ScreenCircleTemplate.InsideZoneColor;
        settings.circleDefaultColor = ScreenCircleTemplate.DefaultColor;
    }
}
