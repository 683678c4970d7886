namespace VaxoFramework.Tasks;

/// <summary>The loading of a scene, driven by the scene manager.</summary>
public sealed class LoadSceneTask : BaseTask;
