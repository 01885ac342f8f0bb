/*
 * Start runs a routine to its first wait at once, and Tick resumes it until it is done or its
 * owner is gone.
 */
using System.Collections;

namespace Engine.Core;

/// <summary>Keeps the world's coroutines and resumes them once a frame, after Update, in start order.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> _running = new();
    private readonly List<Coroutine> _snapshot = new();

    public int Count => _running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (!owner.Alive() || !owner.gameObject.activeInHierarchy)
        {
            Log.Warning($"coroutine not started: {owner.name} is inactive or destroyed", owner);
            coroutine.Stop();
            return coroutine;
        }
        // Added before its first step, so a StopAll made from inside that step finds it.
        _running.Add(coroutine);
        coroutine.Advance();
        return coroutine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var c in _running)
            if (c.Owner == owner) c.Stop();
    }

    public void Tick()
    {
        _snapshot.Clear();
        // Resumed routines may start others, and adding to the list being walked would throw.
        _snapshot.AddRange(_running);
        foreach (var c in _snapshot)
        {
            if (c.isDone) continue;
            // Deactivating the game object ends the routine for good, while merely disabling the
            // behaviour does not.
            if (!c.Owner.Alive() || !c.Owner.gameObject.activeInHierarchy) { c.Stop(); continue; }
            c.Tick();
        }
        // Stopping only marks a routine done; it leaves the list here.
        _running.RemoveAll(static c => c.isDone);
    }

    public void Clear()
    {
        foreach (var c in _running) c.Stop();
        _running.Clear();
    }
}
