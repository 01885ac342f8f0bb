namespace Content.People;

/// <summary>The debug starts that open the chapter and the lobby among their people.</summary>
public static class PeopleContent
{
    public const string LobbyStart = Levels.LobbyScene.Name + "/People";

    public static void Register()
    {
        ChapterPeople.Register();
        SceneManager.RegisterScene(LobbyStart, () =>
        {
            Levels.LobbyScene.Build();
            var startAt = new GameObject("PlayerStartAt").AddComponent<PlayerStartAt>();
            (startAt.position, startAt.yaw, startAt.pitch) = (new Vector3(0f, 1f, -2f), 0f, -2f);
        });
    }
}
