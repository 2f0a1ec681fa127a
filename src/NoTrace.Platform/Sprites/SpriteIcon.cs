namespace NoTrace.Platform.Sprites;

/// <summary>The pictograms an icon <see cref="Sprite"/> can show.</summary>
public enum SpriteIcon
{
    /// <summary>No pictogram.</summary>
    None,
    /// <summary>A car seen from the side.</summary>
    Car,
    /// <summary>A padlock.</summary>
    Lock,
    /// <summary>A play triangle.</summary>
    Play,
    /// <summary>An arrow pointing right.</summary>
    Arrow,
    /// <summary>A check mark.</summary>
    Check,
    /// <summary>A cross (X).</summary>
    Cross,
    /// <summary>A clock face.</summary>
    Clock,
    /// <summary>A snowflake.</summary>
    Snowflake,
    /// <summary>A police beacon.</summary>
    Police,
    /// <summary>A waste bin.</summary>
    Trash,
    /// <summary>A knife.</summary>
    Knife,
    /// <summary>A circular "again" arrow.</summary>
    Replay,
    /// <summary>A house.</summary>
    Home,
    /// <summary>A pointing hand.</summary>
    Hand,
    /// <summary>A film frame with a play mark (a rewarded advertisement).</summary>
    Video,
    /// <summary>A plus sign.</summary>
    Plus,
    /// <summary>A shirt (a skin).</summary>
    Shirt,
}
