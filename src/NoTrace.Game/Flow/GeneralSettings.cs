/*
 * Publishes the tuning values of one component through static properties, so that readers need no
 * reference to it. OnCreate puts the component into a slot kept per engine, and each property
 * reads that slot anew on every call. A settings object created later therefore replaces the
 * earlier one as a whole, and a changed field shows at the next read.
 */
using NoTrace.Platform.Assets;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Game.Flow;

/// <summary>
/// Scene-wide tuning values. On creation the settings become the game's, read everywhere through
/// the static properties; before any settings object exists the properties give the defaults.
/// </summary>
public sealed class GeneralSettings : Component
{
    /// <summary>
    /// The factory supplies a plain object with the field defaults, so the properties work before
    /// OnCreate has run.
    /// </summary>
    static readonly EngineLocal<GeneralSettings> _current = new(static () => new GeneralSettings());

    public Template? partCircle;
    public Template? tapCircle;
    public Template? exclamationParticles;
    public int circleMask;
    public int hiddenZoneMask;
    public Color circleInsideZoneColor = Color.White;
    public Color circleDefaultColor = Color.White;
    public Vec3 policeLightPosition1;
    public Vec3 policeLightPosition2;
    public Template? _secondariesDestroyParticles;
    public Vec3[] secondariesLocalPositions = [];
    public Vec3 bodyLocalPosition;
    /// <summary>
    /// Number of hand-made levels: with 10, levels 0 to 9 come from templates and level 10 is
    /// generated. At the default 0, level 0 is already generated.
    /// </summary>
    public int levelsCount;

    static GeneralSettings S => _current.Value;

    public static Template? PartCircle => S.partCircle;
    public static Template? TapCircle => S.tapCircle;
    public static Template? ExclamationParticles => S.exclamationParticles;
    public static int CircleMask => S.circleMask;
    public static int HiddenZoneMask => S.hiddenZoneMask;
    public static Color CircleInsideZoneColor => S.circleInsideZoneColor;
    public static Color CircleDefaultColor => S.circleDefaultColor;
    public static Vec3 PoliceLightPosition1 => S.policeLightPosition1;
    public static Vec3 PoliceLightPosition2 => S.policeLightPosition2;
    public static Template? SecondariesDestroyParticles => S._secondariesDestroyParticles;
    public static IReadOnlyList<Vec3> SecondariesLocalPositions => S.secondariesLocalPositions;
    public static Vec3 BodyLocalPosition => S.bodyLocalPosition;
    public static int LevelsCount => S.levelsCount;

    protected override void OnCreate() => _current.Value = this;
}
