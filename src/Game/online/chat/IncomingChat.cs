namespace Game.Online;

/// <summary>A chat line as it arrived: the id the server stamped on it, the name its sender wrote and its text, both already cut.</summary>
public readonly record struct IncomingChat(int SenderId, string Name, string Text);
