/*
 * Checks that ElfSymbols.Find returns entries only for requested names the library defines, and an
 * empty result for a file in another format.
 */
using Engine.Platform.Desktop;

namespace Engine.Tests.Rendering;

/// <summary>The window library's private functions are found in its own symbol table, several in one pass.</summary>
public class ElfSymbolsTests
{
    private static readonly string Raylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_named_functions_the_library_defines_are_found_and_no_others()
    {
        if (!OperatingSystem.IsLinux()) return;
        // InitWind is the start of a real name, so it shows that names must match whole.
        var found = ElfSymbols.Find(Raylib, new[] { "InitWindow", "glfwSetKeyCallback", "glfwSetMouseButtonCallback", "glfwNoSuchThing", "InitWind" });
        Assert.Equal(new[] { "InitWindow", "glfwSetKeyCallback", "glfwSetMouseButtonCallback" }, found.Keys.Order(StringComparer.Ordinal));
        // Distinct values show that each name got its own symbol's value.
        Assert.Equal(3, found.Values.Distinct().Count());
    }

    [Fact]
    public void A_file_that_is_no_library_has_no_symbols()
    {
        var file = Path.GetTempFileName();
        try
        {
            // Plain text lacks the ELF signature, and the search must come back empty without
            // throwing.
            File.WriteAllText(file, new string('x', 200));
            Assert.Empty(ElfSymbols.Find(file, new[] { "InitWindow" }));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
