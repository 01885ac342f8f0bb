using Engine.Physics;
using Game.Core;

namespace Game.UI;

/// <summary>
/// The dialog started by walking into its trigger: plays its game texts one every <see cref="_TimeReplica"/> seconds,
/// the first on the right and then alternating. The player's death cuts it short, and it can start again once he is back.
/// </summary>
public class AnyDialog : Dialogs
{
    public float _TimeReplica = 3f;
    /// <summary>The marker shown while the dialog can start.</summary>
    public GameObject? _Fx;
    public int[] translateDialogs = [];

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || _StateDialog != 0 || Velmora._StatePlayer != StatePlayerConst._Norm) return;
        _Fx?.SetActive(false);
        _StateDialog = 1;
        _StartDialog();
        for (var i = 0; i < translateDialogs.Length; i++)
            _ShowMessage(_TimeReplica * i, _TimeReplica, _showLeft: i % 2 == 1, translateDialogs[i]);
        _EndDialog(_TimeReplica * translateDialogs.Length);
    }

    public override void Update()
    {
        if (_StateDialog == 0) return;
        if (Velmora._StatePlayer == StatePlayerConst._Death && _StateDialog == 1)
        {
            _StopDialogDead();
            _StateDialog = 2;
            _Fx?.SetActive(true);
        }
        else if (Velmora._StatePlayer == StatePlayerConst._Norm && _StateDialog == 2)
        {
            _StateDialog = 0;
        }
    }
}
