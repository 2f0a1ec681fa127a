using NoTrace.Content.Building;
using NoTrace.Game.Ui;
using NoTrace.Platform;

namespace NoTrace.Content.Ui;

/// <summary>Builds the level scene's user interface under a parent and hands back its façade.</summary>
public static class LevelUiContent
{
    /// <summary>
    /// Builds the interface. The caller sets <see cref="UIController.Flow"/> and calls
    /// <see cref="UIController.Initialize"/> before the first crime scene is shown.
    /// </summary>
    public static UIController Build(SceneObject parent)
    {
        var root = parent.Child("UI");
        var ui = root.AddComponent<UIController>();
        root.Child("StartPopup").With(out ui._startPopup);
        root.Child("GameOverlay").With(out ui._gameOverlay);
        root.Child("WinPopup").With(out ui._winPopup);
        root.Child("LosePopup").With(out ui._losePopup);
        root.Child("Wallet").With(out ui._wallet);
        root.Child("Flash").With(out ui._flash);
        root.Child("LoadingScreen").Inactive().With(out ui._loadingScreen);
        return ui;
    }
}
