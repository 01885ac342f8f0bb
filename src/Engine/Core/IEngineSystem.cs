namespace Engine.Core;

/// <summary>A world-wide service stepped by the host (physics, navigation, audio, UI events): hooks into the frame, the fixed step and scene loads.</summary>
public interface IEngineSystem
{
    /// <summary>Once a frame after the input snapshot and async loads, before fixed steps and Update (UI pointer routing).</summary>
    void EarlyFrame() { }

    /// <summary>After every behaviour's FixedUpdate in one fixed step.</summary>
    void FixedStep(float dt) { }

    /// <summary>After LateUpdate, before destroys run.</summary>
    void LateFrame() { }

    /// <summary>After a scene has been built and attached.</summary>
    void SceneLoaded(Scene scene, LoadSceneMode mode) { }
}
