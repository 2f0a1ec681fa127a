using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Storage;

/// <summary>The running engine's preference store for game code (see <see cref="PreferenceStore"/>).</summary>
public static class Preferences
{
    static PreferenceStore S => Engine.Require().Preferences;

    /// <summary>True when the key holds a value.</summary>
    public static bool HasKey(string key) => S.HasKey(key);
    /// <summary>The int under the key, or the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => S.GetInt(key, fallback);
    /// <summary>The float under the key, or the fallback.</summary>
    public static float GetFloat(string key, float fallback = 0f) => S.GetFloat(key, fallback);
    /// <summary>The text under the key, or the fallback.</summary>
    public static string GetString(string key, string fallback = "") => S.GetString(key, fallback);
    /// <summary>Stores an int; written at the end of the frame.</summary>
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    /// <summary>Stores a finite float (others throw); written at the end of the frame.</summary>
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    /// <summary>Stores a text; written at the end of the frame.</summary>
    public static void SetString(string key, string value) => S.SetString(key, value);
    /// <summary>Removes a key.</summary>
    public static void DeleteKey(string key) => S.DeleteKey(key);
    /// <summary>Writes the file now.</summary>
    public static void Save() => S.Save();
}
