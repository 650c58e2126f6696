namespace Clovendale.Engine;

/// <summary>The scripts' way to the services of the running game.</summary>
public static class Services
{
    public static IKeyValueStore Store => Get<IKeyValueStore>();

    public static Settings Settings => Get<Settings>();

    public static T Get<T>()
        where T : class => GameHost.Current.Services.Get<T>();

    public static T? Find<T>()
        where T : class => GameHost.Current.Services.Find<T>();
}
