using NoTrace.Platform.Services;
using NoTrace.Platform.Storage;

namespace NoTrace.Platform.Frame;

public sealed partial class Engine
{
    PreferenceStore? _preferences;
    ServiceSet? _services;
    string? _dataFolder;

    /// <summary>The per-user data folder; set by the host before anything reads it. The default one is looked up (and made) only if none is set.</summary>
    public string DataFolder
    {
        get => _dataFolder ??= AppPaths.DefaultDataFolder;
        set
        {
            if (_preferences is not null) throw new InvalidOperationException("The data folder is fixed once preferences are open.");
            _dataFolder = value;
        }
    }

    /// <summary>The preference store in <see cref="DataFolder"/>, opened on first use and saved at the end of every frame that changed it.</summary>
    public PreferenceStore Preferences => _preferences ??= new PreferenceStore(DataFolder);

    /// <summary>The platform services; recording fakes unless the host gives backends.</summary>
    public ServiceSet Services
    {
        get => _services ??= ServiceSet.Fakes();
        set => _services = value;
    }

    void SaveStorage() => _preferences?.SaveIfChanged();
}
