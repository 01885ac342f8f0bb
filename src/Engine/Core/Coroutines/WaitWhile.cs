/*
 * Holds a coroutine for as long as the predicate returns true.
 */
namespace Engine.Core;

public sealed class WaitWhile(Func<bool> predicate) : CustomYieldInstruction
{
    public override bool keepWaiting => predicate();
}
