namespace Nimbra;

/// <summary>A record that keeps itself in the default storage, under its type's name.</summary>
public abstract class StorageableObject
{
    string Key => GetType().FullName ?? GetType().Name;

    public void Save() => ObjectStorage.Default.Save(Key, this);

    public void Load() => ObjectStorage.Default.Overwrite(Key, this);
}
