using Engine.Physics;
using Engine.Rendering;
using Game.Bots;
using Game.Online;
using Game.Player;

namespace Game.Levels;

/// <summary>
/// An obstacle that only the right tool breaks, and whose remaining lifes every player of the room shares: each hit
/// tells the others, and whoever sees the lifes run out sees it gone.
/// </summary>
public abstract class BreakableObstacle : Behaviour, IDamageable, WebSyncData
{
    public const string HitSound = "__RizaDazaduzezed/Sounds/WoodHit";
    public const float WrongToolSeconds = 3f;
    public static readonly Color BarColour = new(1f, 235f / 255f, 4f / 255f, 1f);

    public int _Lifes = 10;
    public GameObject? _Model;
    public BoxCollider? _Collider;
    /// <summary>0 standing, 1 down.</summary>
    public int _State;
    public int maxLifes;
    public GameObject? _Message;

    protected abstract string[] Tools { get; }
    protected abstract int NameText { get; }
    protected abstract int WrongToolText { get; }

    public override void Start() => maxLifes = _Lifes;

    public virtual void Damage(float damage, string weaponName)
    {
        if (!Tools.Contains(weaponName))
        {
            LevelTexts.HintOnce(ref _Message, WrongToolText, WrongToolSeconds);
            return;
        }
        _Lifes -= (int)damage;
        if (_Lifes < 1) Fall();
        WebSendData();
        var bar = CanvasEnemyLifes.instance.Alive()
            ? CanvasEnemyLifes.instance
            : LevelTemplates.Spawn<CanvasEnemyLifes>(Bots.Bots.EnemyLifesTemplate);
        bar?._setLifes(_Lifes, maxLifes, LevelTexts.Game(NameText), BarColour);
        LevelTemplates.Sound(HitSound, transform.position);
    }

    public void WhoKill(string _name, Vector3 _position) { }

    public int GetLifes() => _Lifes;

    public void WebSendData() => LevelNetwork.SendState(this, writer =>
    {
        writer.WriteNumber("l", _Lifes);
        writer.WriteNumber("p", WebManager.playerId);
    });

    /// <summary>
    /// Another player's hit. Lifes only ever go down and never start above the obstacle's own, so a repeated or
    /// reordered message cannot stand it up again; the server's echo of an own hit changes nothing.
    /// </summary>
    public void SyncData(string Data)
    {
        if (LevelState.Read(Data) is not { } state || state.Number("l") is not { } lifes) return;
        if (state.Number("p") == WebManager.playerId || lifes >= _Lifes) return;
        _Lifes = lifes;
        if (_Lifes > 0) LevelTemplates.Sound(HitSound, transform.position);
        else Fall();
    }

    private void Fall()
    {
        _Model?.SetActive(false);
        if (_Collider is not null) _Collider.enabled = false;
        _State = 1;
    }
}
