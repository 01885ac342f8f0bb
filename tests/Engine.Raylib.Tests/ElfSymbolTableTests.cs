/*
 * Checks ElfSymbolTable against the real libraylib.so that lies beside the tests, with the
 * system's own loader as the reference. Damaged copies of the same file then have to give null.
 */
using System.Runtime.InteropServices;

namespace Engine.Raylib.Tests;

public class ElfSymbolTableTests
{
    private static readonly string LibraryPath = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_shipped_library_lists_its_exports_where_the_loader_puts_them_and_the_window_functions_it_keeps_to_itself()
    {
        if (!OperatingSystem.IsLinux()) return;
        var table = ElfSymbolTable.Read(File.ReadAllBytes(LibraryPath));
        Assert.NotNull(table);
        var library = NativeLibrary.Load(LibraryPath);

        // Every function of the file sits at the same distance from where the loader put it.
        var offsets = new[] { "InitWindow", "GetWindowHandle", "IsMouseButtonDown" }
            .Select(name => NativeLibrary.GetExport(library, name) - (nint)table.Function(name)!.Value)
            .Distinct();

        // The loader returns run-time addresses and the table returns addresses within the file,
        // so their difference is the load base. With a base of 0x5000, functions at 0x100 and
        // 0x240 load at 0x5100 and 0x5240, and Distinct leaves one value; a wrongly read symbol
        // would add a second.
        Assert.Single(offsets);
        Assert.All(new[] { "glfwGetCurrentContext", "glfwSetMouseButtonCallback" }, name => Assert.NotNull(table.Function(name)));
        // The loader cannot find this name although the table can, which shows that the table
        // reads more than the exported symbols.
        Assert.Throws<EntryPointNotFoundException>(() => NativeLibrary.GetExport(library, "glfwSetMouseButtonCallback"));
    }

    /// <summary>Files the table cannot be read from: each is turned down without reading past its end.</summary>
    public static TheoryData<string, Func<byte[], byte[]>> Unreadable => new()
    {
        { "empty", _ => [] },
        { "not an object", _ => "#!/bin/sh\necho not a library, but long enough to hold a header of sixty-four bytes\n"u8.ToArray() },
        { "32-bit", file => [.. file[..4], 1, .. file[5..]] },
        { "header only", file => file[..64] },
        { "cut in half", file => file[..(file.Length / 2)] },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_that_is_no_whole_64_bit_object_gives_no_table(string _, Func<byte[], byte[]> damage)
    {
        if (!OperatingSystem.IsLinux()) return;

        // The damage starts from the intact library, so the 32-bit case differs from a readable
        // file in one header byte.
        Assert.Null(ElfSymbolTable.Read(damage(File.ReadAllBytes(LibraryPath))));
    }
}
