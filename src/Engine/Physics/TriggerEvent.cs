/*
 * Carries one phase and two colliders, compared by value.
 */
namespace Engine.Physics;

internal readonly record struct TriggerEvent(TriggerPhase Phase, Collider A, Collider B);
