namespace QEL;

/// <summary>A data asset of which at most one is packaged.</summary>
public abstract class DataAssetSingleton<T> : DataAsset
    where T : DataAsset
{
    private static readonly AppLocal<T?> instance = new(() => null);

    /// <exception cref="InvalidOperationException">More than one is packaged.</exception>
    public static T Instance => (instance.Value ??= DataAssets.All<T>().SingleOrDefault())!;
}
