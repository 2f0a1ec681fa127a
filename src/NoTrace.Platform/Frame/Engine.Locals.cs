namespace NoTrace.Platform.Frame;

public sealed partial class Engine
{
    static int _localCount;
    object?[] _locals = new object?[16];

    /// <summary>A new index for an <see cref="EngineLocal{T}"/>: slots are made once, as static fields, from any thread.</summary>
    internal static int NewLocalIndex() => Interlocked.Increment(ref _localCount) - 1;

    internal object? GetLocal(int index) => index < _locals.Length ? _locals[index] : null;

    internal void SetLocal(int index, object value)
    {
        if (index >= _locals.Length) Array.Resize(ref _locals, Math.Max(index + 1, _locals.Length * 2));
        _locals[index] = value;
    }
}
