/*
 * A tap starts a delayed coroutine that finds the tree by its object id and reads its _State:
 * non-zero moves this van to its winning state 1 and calls _Win, anything else shows the blocked
 * hint.
 */
using System.Collections;
using Game.Core;
using Game.Online;

namespace Game.Levels;

/// <summary>Level 0's van (object id 2): once the tree is down, the first tap on it wins the level.</summary>
public class DnVanLevel0 : LevelGoal
{
    public const int BlockedText = 0;

    public Achivments? _Achiv0;

    public override LevelWinRow Row => LevelWinRow.Level0;
    protected override Achivments? Achievement { get => _Achiv0; set => _Achiv0 = value; }
    protected override int WinningState => 1;

    public override void _Action()
    {
        if (_State == 0) StartCoroutine(_ActionIE());
    }

    public IEnumerator _ActionIE()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (!CanFinishAction) yield break;
        LevelTemplates.Sound(LevelTemplates.ClickSound, transform.position);
        // A missing tree object or component gives null, which fails the pattern below and so
        // counts as still blocking.
        var tree = ObjectId.GetObjectById(DnTreeDead0.ObjectIdTree)?.GetComponent<DnTreeDead0>();
        if (tree is { _State: not 0 })
        {
            _State = 1;
            _Win();
        }
        else LevelTexts.HintOnce(ref _message, BlockedText, 4f);
    }
}
