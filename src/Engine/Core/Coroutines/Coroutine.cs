/*
 * Steps an iterator and the iterators it yields, kept on a stack whose top is the one running.
 * Advance runs until something other than an iterator is yielded, and Tick calls it again once
 * that wait is over. An exception, Stop or the last iterator's end marks it done.
 */
using System.Collections;

namespace Engine.Core;

/// <summary>A running routine owned by a behaviour; nested routines run on its own stack.</summary>
public sealed class Coroutine : YieldInstruction
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _waitingOn;
    private float _waitStartTime;
    private float _waitStartRealtime;
    private int _yieldFrame;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    internal Behaviour Owner { get; }

    public bool isDone { get; private set; }

    internal override bool IsDone(float waitStartTime, float waitStartRealtime) => isDone;

    internal void Stop()
    {
        isDone = true;
        _stack.Clear();
        _waitingOn = null;
    }

    /// <summary>Resumes the routine if what it waits on is over; never twice in the frame it last yielded.</summary>
    internal void Tick()
    {
        if (isDone || _yieldFrame == Time.frameCount) return;
        if (_waitingOn is YieldInstruction wait && !wait.IsDone(_waitStartTime, _waitStartRealtime)) return;
        Advance();
    }

    internal void Advance()
    {
        while (!isDone)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                Log.Exception(ex, Owner);
                Stop();
                return;
            }
            // The routine may have stopped itself inside MoveNext, which empties the stack, so the
            // Pop below would throw.
            if (isDone) return;
            if (!moved)
            {
                _stack.Pop();
                if (_stack.Count == 0) { isDone = true; _waitingOn = null; }
                // A finished nested iterator hands back to its parent in the same frame.
                continue;
            }
            var current = top.Current;
            if (current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            // Null or any other value that is not a YieldInstruction leaves nothing to wait on, so
            // the routine resumes on a later frame's Tick.
            _waitingOn = current as YieldInstruction;
            _waitStartTime = Time.time;
            _waitStartRealtime = Time.realtimeSinceStartup;
            _yieldFrame = Time.frameCount;
            return;
        }
    }
}
