using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Services;

/// <summary>
/// Plays a named procedural clip: it keeps the clip's time; the desktop draws the frame for that
/// time into the raw image of the same object. Clips are content; nothing is decoded.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    /// <summary>The clip's name (what the renderer draws).</summary>
    public string Clip { get; set; } = "";

    /// <summary>The clip's length in seconds.</summary>
    public float Length { get; set; } = 4f;

    /// <summary>Whether playback starts again at the end.</summary>
    public bool IsLooping { get; set; } = true;

    /// <summary>True once <see cref="Prepare"/> was called.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>True while playing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Loads and buffers the clip (instant for procedural clips).</summary>
    public void Prepare() => IsPrepared = true;

    /// <summary>Starts or resumes playback.</summary>
    public void Play()
    {
        IsPrepared = true;
        IsPlaying = true;
    }

    /// <summary>Stops playback and rewinds.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0f;
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (!IsPlaying || Length <= 0f) return;
        Time += Frame.Time.UnscaledFrameDelta;
        if (Time < Length) return;
        if (IsLooping) Time %= Length;
        else
        {
            Time = Length;
            IsPlaying = false;
        }
    }
}
