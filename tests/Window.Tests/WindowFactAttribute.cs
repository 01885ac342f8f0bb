namespace Window.Tests;

/// <summary>A test that draws in a real window; skipped, saying why, when no display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (VirtualDisplay.Missing is { } why) Skip = why;
    }
}

/// <summary>A table of cases drawn in a real window; skipped, saying why, when no display can be had.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (VirtualDisplay.Missing is { } why) Skip = why;
    }
}
