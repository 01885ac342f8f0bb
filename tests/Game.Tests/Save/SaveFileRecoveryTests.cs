/*
 * Damages, removes or adds files in the save folder and checks which copy the store loads next and
 * what it keeps. SaveMoney outside a batch writes a whole file and turns the previous one into the
 * backup, so saving 10 and then 20 leaves 20 in the save and 10 in the backup. After the harm,
 * NewProcess closes the store, and the first get or set opens the files again, which is when
 * recovery happens. SaveMoney, Flip and Set are also used by SaveInTheWayTests.
 */
using Game.Core;
using System.Text;

namespace Game.Tests.Save;

public class SaveFileRecoveryTests : SaveTest
{
    /// <summary>
    /// The offsets follow the file layout: byte 4 is the version, bytes 5 to 20 are the salt, and
    /// the tag is at the end. A raised version byte alone counts as damage, because the rest still
    /// opens under the present format.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "truncated", bytes => bytes[..(bytes.Length / 2)] },
        { "emptied", _ => [] },
        { "a byte of the salt flipped", bytes => Flip(bytes, 10) },
        { "a byte of the contents flipped", bytes => Flip(bytes, bytes.Length - 20) },
        { "a byte of the tag flipped", bytes => Flip(bytes, bytes.Length - 1) },
        { "a format version that never existed", bytes => Set(bytes, 4, 0) },
        { "a format version byte damaged upward", bytes => Set(bytes, 4, 3) },
        { "not a save at all", _ => Encoding.UTF8.GetBytes("{\"_Money\": 999999}") },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_and_the_previous_save_is_loaded(string damage, Func<byte[], byte[]> harm)
    {
        SaveMoney(10);
        SaveMoney(20);
        var damaged = harm(File.ReadAllBytes(SavePath));
        File.WriteAllBytes(SavePath, damaged);
        NewProcess();

        Assert.True(SPlayerPrefs.GetInt("_Money", 0) == 10, $"{damage}: the previous save was not loaded");
        // The file set aside must hold the damaged bytes unchanged, so that it could still be
        // examined or repaired.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".corrupt-1"));
        Assert.Contains(Warnings, w => w.Contains("velmora.save.corrupt-1"));

        // After a recovery, saving has to work again without touching the copy that was set aside.
        SaveMoney(30);
        NewProcess();
        Assert.Equal(30, SPlayerPrefs.GetInt("_Money", 0));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".corrupt-1"));
    }

    [Fact]
    public void A_damaged_save_without_a_backup_starts_from_defaults_and_is_kept()
    {
        SaveMoney(10);
        // Byte 40 lies past the 21 bytes of magic, version and salt, so the sealed part is what
        // gets harmed.
        var damaged = Flip(File.ReadAllBytes(SavePath), 40);
        File.WriteAllBytes(SavePath, damaged);
        NewProcess();

        Assert.Equal(-1, SPlayerPrefs.GetInt("_Money", -1));
        // The exact list also shows that reading defaults does not create a new save file.
        Assert.Equal(["velmora.save.corrupt-1"], FilesInFolder());
        Assert.Contains(Warnings, w => w.Contains("cannot be used"));
    }

    [Fact]
    public void Another_password_reads_defaults_and_leaves_both_copies_recoverable()
    {
        SaveMoney(10);
        SaveMoney(20);
        var save = File.ReadAllBytes(SavePath);
        // With the wrong password neither the save nor the backup opens, so both are moved aside
        // rather than lost.
        NewProcess(password: "not the password");

        Assert.Equal(-1, SPlayerPrefs.GetInt("_Money", -1));
        SPlayerPrefs.SetInt("_Money", 5);
        Assert.Equal(save, File.ReadAllBytes(SavePath + ".corrupt-1"));
        Assert.Contains("velmora.save.bak.corrupt-1", FilesInFolder());

        // Putting the file back by hand and using the first password again gives 20, which proves
        // that the copy set aside is complete.
        File.Move(SavePath + ".corrupt-1", SavePath, overwrite: true);
        NewProcess();
        Assert.Equal(20, SPlayerPrefs.GetInt("_Money", 0));
    }

    public static TheoryData<string, Func<byte[], byte[]>> LeftoverTemps => new()
    {
        { "half written", save => save[..(save.Length / 2)] },
        { "garbage", _ => [1, 2, 3] },
        { "complete but never swapped in", save => save },
    };

    [Theory]
    [MemberData(nameof(LeftoverTemps))]
    public void A_temporary_file_left_by_a_crash_never_replaces_the_save(string kind, Func<byte[], byte[]> leftover)
    {
        // The file with 99 is made first and later becomes the leftover, so loading the temporary
        // file would give 99. The backup holds 99 as well, so a result of 10 can only come from
        // the save itself.
        SaveMoney(99);
        var newer = File.ReadAllBytes(SavePath);
        SaveMoney(10);
        var save = File.ReadAllBytes(SavePath);
        File.WriteAllBytes(TempPath, leftover(newer));
        NewProcess();

        Assert.Equal(10, SPlayerPrefs.GetInt("_Money", 0));
        Assert.Equal(save, File.ReadAllBytes(SavePath));
        Assert.False(File.Exists(TempPath), kind);
        Assert.Contains(Warnings, w => w.Contains("unfinished save"));
    }

    [Fact]
    public void A_save_missing_between_the_two_renames_is_taken_from_the_backup()
    {
        SaveMoney(10);
        SaveMoney(20);
        // Imitates a stop after the old save was renamed to the backup and before the new one took
        // its place.
        File.Delete(SavePath);
        NewProcess();

        Assert.Equal(10, SPlayerPrefs.GetInt("_Money", 0));
        SaveMoney(30);
        Assert.Equal(["velmora.save", "velmora.save.bak"], FilesInFolder());
    }

    [Fact]
    public void Damaged_files_moved_aside_never_overwrite_one_another()
    {
        SaveMoney(1);
        File.WriteAllText(SavePath, "first damage");
        NewProcess();
        SaveMoney(2);
        File.WriteAllText(SavePath, "second damage");
        NewProcess();
        // The result is not needed; the call makes the store open its files, which moves the
        // second damaged one aside.
        SPlayerPrefs.GetInt("_Money", 0);

        Assert.Equal("first damage", File.ReadAllText(SavePath + ".corrupt-1"));
        Assert.Equal("second damage", File.ReadAllText(SavePath + ".corrupt-2"));
    }

    internal static void SaveMoney(int money) => SPlayerPrefs.SetInt("_Money", money);

    /// <summary>
    /// XOR with 1 turns over the lowest bit, so the byte differs from before whatever its value
    /// was.
    /// </summary>
    internal static byte[] Flip(byte[] bytes, int index) => Set(bytes, index, (byte)(bytes[index] ^ 0x01));

    internal static byte[] Set(byte[] bytes, int index, byte value)
    {
        // Works on a copy so that the caller's array still holds the bytes as they were read.
        var copy = bytes.ToArray();
        copy[index] = value;
        return copy;
    }
}
