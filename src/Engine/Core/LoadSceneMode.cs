/*
 * Chooses whether a scene load replaces what is loaded or adds to it.
 */
namespace Engine.Core;

public enum LoadSceneMode
{
    Single,
    Additive,
}
