using NoTrace.Platform;

namespace NoTrace.Game.Ui;

/// <summary>The loading screen of the first load of the process.</summary>
public sealed class LoadingScreen : Behaviour
{
    public void SetLoadingPercentage(float loadPercent)
    {
        _ = loadPercent;
    }
}
