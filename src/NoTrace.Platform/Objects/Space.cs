namespace NoTrace.Platform.Objects;

/// <summary>Which axes a rotation or translation is expressed in.</summary>
public enum Space
{
    /// <summary>The world's axes.</summary>
    World,
    /// <summary>The object's own (local) axes.</summary>
    Self,
}
