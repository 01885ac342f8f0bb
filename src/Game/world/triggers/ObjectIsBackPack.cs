using Game.UI;

namespace Game.World;

/// <summary>Takes an item out of the scene at its start when the player owns one already.</summary>
public class ObjectIsBackPack : Behaviour
{
    public bool _DestroyIfHave;
    public Objects? _Objects;

    public override void Start()
    {
        _Objects = GetComponent<Objects>();
        if (!_DestroyIfHave || _Objects is null || BackPack._GetItemCount(_Objects._Name) <= 0) return;
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
