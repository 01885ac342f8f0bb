using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes each trigger message it receives as "receiver.Phase(other)" into a shared list.</summary>
public sealed class TriggerLog : Behaviour
{
    public static readonly List<string> Entries = new();

    public override void OnTriggerEnter(Collider other) => Entries.Add($"{name}.Enter({other.name})");
    public override void OnTriggerStay(Collider other) => Entries.Add($"{name}.Stay({other.name})");
    public override void OnTriggerExit(Collider other) => Entries.Add($"{name}.Exit({other.name})");
}
