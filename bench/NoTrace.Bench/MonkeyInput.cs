/*
 * Drives the host with random input until a span of host time has passed. Bout picks one action
 * after another, and both the choices and the screen points come from the caller's random source,
 * so the order of draws decides the run.
 */
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Input;
using NoTrace.Platform.Random;

namespace NoTrace.Bench;

/// <summary>Random input through the headless host's pointer and keyboard.</summary>
public sealed class MonkeyInput(HeadlessHost host, RandomSource random)
{
    /// <summary>
    /// Leaves out the enum's lowest value.
    /// </summary>
    static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    /// <summary>Random taps, drags, long presses, keys and pauses for about <paramref name="seconds"/> of host time.</summary>
    public void Bout(float seconds)
    {
        // Checked only between actions, so the last one may run past the end.
        long end = host.Engine.Clock.FrameCount + (long)(seconds / host.FrameSeconds);
        while (host.Engine.Clock.FrameCount < end)
        {
            // One draw picks the action: 40% tap, 35% drag, 10% long press, 10% key, 5% pause.
            float pick = random.Value;
            if (pick < 0.4f) host.Tap(Point());
            else if (pick < 0.75f) host.Drag(Point(), Point(), random.Range(0.05f, 1.5f), random.Range(0f, 0.5f));
            else if (pick < 0.85f)
            {
                host.Press(Point());
                host.RunSeconds(random.Range(0.2f, 3f));
                host.Release();
            }
            else if (pick < 0.95f)
            {
                host.Engine.Keyboard.Feed(Keys[random.Range(0, Keys.Length)], held: false, pressedSinceLastFrame: true);
                host.Frame();
            }
            else host.RunSeconds(random.Range(0.1f, 2f));
        }
    }

    Vector2 Point() => new(random.Range(0f, host.Engine.ScreenWidth), random.Range(0f, host.Engine.ScreenHeight));
}
