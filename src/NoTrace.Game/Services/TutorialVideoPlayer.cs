using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Services;

/// <summary>The surface of the tutorial video: the video player and the raw image it plays into, on the same object.</summary>
public sealed class TutorialVideoPlayer : Behaviour
{
    VideoPlayer? _videoPlayer;
    RawImage? _videoRenderImage;

    public void PrepareVideo()
    {
        _videoPlayer = GetComponent<VideoPlayer>()!;
        _videoRenderImage = GetComponent<RawImage>()!;
        Log.Write("VideoAwake");
        _videoPlayer.Prepare();
    }

    /// <summary>Shows and starts the video; a video never prepared is prepared first.</summary>
    public void Play()
    {
        if (_videoPlayer is null) PrepareVideo();
        _videoRenderImage!.Enabled = true;
        _videoPlayer!.Play();
    }
}
