/*
 * Combinable flags, one bit each, for the hooks a type overrides.
 */
namespace Engine.Core;

[Flags]
internal enum BehaviourHooks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    Triggers = 8,
}
