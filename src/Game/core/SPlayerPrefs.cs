using Game.Core.Save;

namespace Game.Core;

/// <summary>
/// The game's typed key-value save: one encrypted file in the player's data folder. Gets never fail: an absent key,
/// a value of another type or an unusable file all give the default. A Set reaches the disk before it returns,
/// unless it runs inside <see cref="BeginBatch"/>, whose writes go out together when the batch ends.
/// </summary>
public static class SPlayerPrefs
{
    /// <summary>Folder, file name and password of the save. Assign before the first use to save elsewhere.</summary>
    public static SaveSettings? settings;

    /// <summary>The store has been opened. Clearing it makes the next use open the save again, as a new process would.</summary>
    public static bool initialization;

    private static SaveStore? _store;

    public static void _Setup()
    {
        if (initialization && _store is not null) return;
        settings ??= new SaveSettings();
        _store = new SaveStore(settings);
        initialization = true;
    }

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static string GetString(string key, string defaultValue) => Get(key, defaultValue);

    public static int GetInt(string key, int defaultValue) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

    /// <summary>Holds back the file writes of the Sets that follow until the batch is disposed, then writes them as one file.</summary>
    public static SaveBatch BeginBatch() => Store.BeginBatch();

    private static SaveStore Store
    {
        get
        {
            _Setup();
            return _store!;
        }
    }

    private static T Get<T>(string key, T defaultValue) =>
        Store.TryGet(key, out var value) && value is T typed ? typed : defaultValue;
}
