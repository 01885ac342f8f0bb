using System.Reflection;

namespace Online.Tests;

/// <summary>A game client in its own context, reached through the driver's static operations.</summary>
public sealed class Client : IDisposable
{
    private readonly Type _driver;
    private bool _quit;

    private Client(Type driver) => _driver = driver;

    /// <summary>A client with a copy of the game of its own, driven through <paramref name="side"/> (<see cref="GameSide"/> by default).</summary>
    public static Client Isolated(string name, Type? side = null) => new(new ClientContext(name).Driver(side));

    public T Call<T>(string operation, params object[] arguments) =>
        (T)Invoke(operation, arguments)!;

    public void Do(string operation, params object[] arguments) => Invoke(operation, arguments);

    private object? Invoke(string operation, object[] arguments)
    {
        var method = _driver.GetMethod(operation, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            ?? throw new MissingMethodException(_driver.FullName, operation);
        try
        {
            return method.Invoke(null, arguments);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            throw e.InnerException;
        }
    }

    public int Id => Call<int>(nameof(GameSide.PlayerId));

    public void Quit()
    {
        if (_quit) return;
        _quit = true;
        Do(nameof(GameSide.Quit));
    }

    public void Dispose() => Quit();
}
