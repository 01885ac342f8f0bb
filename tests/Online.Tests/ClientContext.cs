using System.Reflection;
using System.Runtime.Loader;

namespace Online.Tests;

/// <summary>
/// A second copy of the game's assemblies, with statics of its own, so a second game client runs in this process as if
/// it were another player's machine. Everything else (the runtime, the test framework) is shared with the first.
/// </summary>
public sealed class ClientContext(string name) : AssemblyLoadContext(name)
{
    private static readonly HashSet<string> OwnCopies = ["Engine", "Game", "Content", "Protocol", typeof(ClientContext).Assembly.GetName().Name!];

    protected override Assembly? Load(AssemblyName assemblyName)
    {
        if (assemblyName.Name is not { } simple || !OwnCopies.Contains(simple)) return null;
        return LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, simple + ".dll"));
    }

    /// <summary>The driver type of the game as this context sees it: <see cref="GameSide"/> unless another is named.</summary>
    public Type Driver(Type? side = null)
    {
        side ??= typeof(GameSide);
        return LoadFromAssemblyName(side.Assembly.GetName()).GetType(side.FullName!)!;
    }
}
