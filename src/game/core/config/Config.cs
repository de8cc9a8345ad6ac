namespace Sproutlight;

/// <summary>Finds the configuration assets, each in resources/Config under its class's name.</summary>
public static class Config
{
    public static T Load<T>() where T : class, new() => Assets.Json<T>("Config/" + typeof(T).Name) ?? new T();
}
