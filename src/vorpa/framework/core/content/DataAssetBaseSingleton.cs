namespace QEL;

/// <summary>A <see cref="DataAssetSingleton{T}"/> that can also be overridden from JSON.</summary>
public abstract class DataAssetBaseSingleton<T> : DataAssetBase
    where T : DataAssetBaseSingleton<T>
{
    public static T Instance => DataAssetSingleton<T>.Instance;
}
