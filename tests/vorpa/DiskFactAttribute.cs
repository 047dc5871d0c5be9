namespace Vorpa.Tests;

/// <summary>A test of a disk that refuses to write, skipped where this system cannot be made to refuse that way.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute(Refusal refusal)
    {
        Skip = refusal switch
        {
            Refusal.Full when !File.Exists(FullDevice) => $"There is no {FullDevice} here.",
            Refusal.ReadOnly when OperatingSystem.IsWindows() => "Windows keeps its permissions otherwise.",
            Refusal.ReadOnly when Environment.IsPrivilegedProcess => "Permissions do not bind an administrator.",
            _ => null,
        };
    }

    public enum Refusal
    {
        /// <summary>A file that reports a full disk at every write.</summary>
        Full,

        /// <summary>Folders and files without the right to write.</summary>
        ReadOnly,
    }

    /// <summary>The device that every write to fails with "no space left".</summary>
    public static string FullDevice => "/dev/full";
}
