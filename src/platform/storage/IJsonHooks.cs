namespace Vorpa.Platform;

/// <summary>A record whose stored form differs from its live one and has to be converted either way.</summary>
public interface IJsonHooks
{
    void BeforeWrite();

    /// <summary>Runs once the record's fields are read, after the hooks of the records inside it.</summary>
    void AfterRead();
}
