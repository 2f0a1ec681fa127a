using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Services.Social;

/// <summary>The social layer's holder: one lives across scene loads; a later one removes itself.</summary>
public sealed class CorvaneSocial : Component
{
    static readonly EngineLocal<CorvaneSocial?> _instance = new();

    public static CorvaneSocial? Instance => _instance.Value is { IsDestroyed: false } s ? s : null;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Destroy();
            return;
        }
        _instance.Value = this;
        SceneObject.SurviveLoads();
    }
}
