/*
 * Holds a coroutine until the predicate, called at each check, returns true.
 */
namespace Engine.Core;

public sealed class WaitUntil(Func<bool> predicate) : CustomYieldInstruction
{
    public override bool keepWaiting => !predicate();
}
