using System.Text.Json;

namespace NoTrace.Game.Services.Social;

/// <summary>A social-network user as its profile request returns it.</summary>
public sealed record User
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, IncludeFields = true };

    public int id;
    public string name = "";
    public string username = "";
    public string email = "";
    public string phone = "";
    public string website = "";

    /// <summary>The record as indented JSON, its fields in declaration order.</summary>
    public override string ToString() => JsonSerializer.Serialize(this, Indented);
}
