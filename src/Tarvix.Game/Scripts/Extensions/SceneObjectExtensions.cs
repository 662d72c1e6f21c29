namespace Tarvix.Game;

public static class SceneObjectExtensions
{
    /// <summary>Gives a manager its static slot. When a living instance holds it, the newcomer's object is destroyed.</summary>
    public static void SetupSingleton<T>(T wokenInstance, ref T singletonInstance, bool persist) where T : SceneComponent
    {
        if (singletonInstance.Exists() && singletonInstance != wokenInstance)
        {
            wokenInstance.Owner.Destroy();
            return;
        }

        singletonInstance = wokenInstance;
        if (persist)
            wokenInstance.Owner.Root.SurvivesSceneLoads = true;
    }
}
