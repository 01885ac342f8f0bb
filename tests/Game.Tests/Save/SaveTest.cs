using Game.Core;
using Game.Core.Save;
using Game.Tests.Core;

namespace Game.Tests.Save;

/// <summary>
/// Gives each test its own save folder and a fresh "process": the store has not opened its file yet, the game
/// state holds its defaults and the save has not been loaded.
/// </summary>
public abstract class SaveTest : IDisposable
{
    protected SaveTest()
    {
        Log.WriteToConsole = false;
        Log.Clear();
        Folder = Path.Combine(Path.GetTempPath(), "velmora-save-tests", Guid.NewGuid().ToString("N"));
        NewProcess();
    }

    protected string Folder { get; }
    protected string SavePath => Path.Combine(Folder, SaveSettings.DefaultFileName);
    protected string BackupPath => SavePath + ".bak";
    protected string TempPath => SavePath + ".tmp";

    protected static IEnumerable<string> Warnings =>
        Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    /// <summary>Starts the game again over the same folder (optionally with other settings, e.g. another password).</summary>
    protected void NewProcess(string? password = null)
    {
        ResetGameState();
        SPlayerPrefs.settings = password is null
            ? new SaveSettings { Folder = Folder }
            : new SaveSettings { Folder = Folder, Password = password };
    }

    /// <summary>A new process that boots as the game does: empty lists, the achievement table, then the load.</summary>
    protected void Restart()
    {
        NewProcess();
        LoadSaveClass._LoadData();
    }

    protected string[] FilesInFolder() =>
        Directory.Exists(Folder) ? Directory.GetFiles(Folder).Select(f => Path.GetFileName(f)).Order().ToArray() : [];

    public virtual void Dispose()
    {
        SPlayerPrefs.initialization = false;
        SPlayerPrefs.settings = null;
        LoadSaveClass.Loaded = false;
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The defaults of a new process, then what the start-up does before the load: empty lists and an achievement table.</summary>
    private static void ResetGameState()
    {
        GameStatics.Reset();
        Velmora._SkinDictionary = new();
        Velmora._HatDictionary = new();
        Velmora._MaskDictionary = new();
        Velmora._BackPack = new();
        Velmora._Pets = new();
        Velmora._weaponsUpgrade = new();
        Velmora._Achivments = Enumerable.Range(0, 8).Select(id => new Achivments { _IDtask = id, _CountMax = 1 }).ToList();
    }
}
