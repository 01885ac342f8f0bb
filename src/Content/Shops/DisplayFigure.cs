namespace Content.Shops;

/// <summary>A figure that wears the player's look (skin, clothing, hat and mask) and follows every change of it.</summary>
public static class DisplayFigure
{
    public static GameObject Build(GameObject parent, string name)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(parent.transform, false);
        var model = CharacterModel.Build(holder, "Model", SkinContent.DefaultHead, SkinContent.DefaultBody, AnimatorControllers.Player);
        model.AddLook(holder);
        return holder;
    }
}
