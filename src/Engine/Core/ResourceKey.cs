/*
 * Value equality over path and kind lets one path hold assets of different kinds.
 */
namespace Engine.Core;

internal readonly record struct ResourceKey(string Path, Type Kind);
