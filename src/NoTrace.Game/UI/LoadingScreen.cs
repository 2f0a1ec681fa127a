using NoTrace.Platform.Objects;

namespace NoTrace.Game.UI;

/// <summary>The loading screen of the first load of the process.</summary>
public sealed class LoadingScreen : Behaviour
{
    internal LoadingBar _bar = null!;

    public void SetLoadingPercentage(float loadPercent) => _bar.SetPercentage(loadPercent);
}
