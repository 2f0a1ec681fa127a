using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Services;
using NoTrace.Platform.UI;

namespace NoTrace.Content.Flow;

/// <summary>
/// The how-to-play screen of the very first crime scene. Its video is the procedural loop of a
/// finger dragging a body into a device, which the renderer paints for the player's time; a tap
/// anywhere hides the screen and starts the game.
/// </summary>
public static class TutorialContent
{
    /// <summary>The clip's name and length in seconds.</summary>
    public const string ClipName = "TutorialDrag";
    public const float ClipSeconds = 3f;

    /// <summary>Builds the tutorial canvas; its tap calls <paramref name="gameManager"/>.</summary>
    public static TutorialCanvas Build(GameManager gameManager)
    {
        var canvasObject = new SceneObject("TutorialCanvas").With<Canvas>(c => c.SortOrder = 50);
        var tutorial = canvasObject.AddComponent<TutorialCanvas>();

        var backdrop = canvasObject.Child("Backdrop").FullScreen().Inactive()
            .With<Image>(i => i.Color = Color.FromHex("#1B1F3B").WithAlpha(0.85f))
            .With(out Button tap);
        var title = canvasObject.Child("Title").Rect(new Vector2(0f, 640f), new Vector2(1000f, 200f)).Inactive()
            .With<TextLabel>(t =>
            {
                t.Text = "Drag the body into the device!";
                t.FontSize = 72f;
                t.Bold = true;
                t.Outline = true;
            });
        var hint = canvasObject.Child("TapHint").Rect(new Vector2(0f, -700f), new Vector2(1000f, 120f)).Inactive()
            .With<TextLabel>(t =>
            {
                t.Text = "Tap to play";
                t.FontSize = 56f;
                t.Shadow = true;
            });
        var holder = canvasObject.Child("VideoHolder").Rect(new Vector2(0f, 40f), new Vector2(720f, 1000f)).Inactive();

        // The surface waits in a switched-off store until the tutorial moves it into the holder.
        var store = canvasObject.Child("VideoStore").Inactive();
        var video = store.Child("TutorialVideo").FullScreen()
            .With<RawImage>(r =>
            {
                r.Color = Color.White;
                r.Enabled = false;
            })
            .With<VideoPlayer>(v =>
            {
                v.Clip = ClipName;
                v.Length = ClipSeconds;
                v.IsLooping = true;
            })
            .With(out TutorialVideoPlayer player);
        // Only the backdrop takes the tap; nothing drawn over it may swallow it.
        foreach (var graphic in canvasObject.GetComponentsInChildren<Graphic>(includeInactive: true))
            if (graphic.SceneObject != backdrop) graphic.RaycastTarget = false;

        tutorial._objectsToActivate = [backdrop, title, hint, holder];
        tutorial._videoHolder = holder.Transform;
        tutorial._videoPlayer = player;
        tap.onClick.Subscribe(() =>
        {
            canvasObject.SetActive(false);
            gameManager.OnTutorialTapped();
        });
        return tutorial;
    }
}
