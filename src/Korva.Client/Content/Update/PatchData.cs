using System.Security.Cryptography;

namespace Korva.Client.Content;

/// <summary>One file of a patch: its path below the version's folder, its digest in hexadecimal, and its size in bytes.</summary>
public sealed record PatchData(string Name, string MD5, int Size)
{
    /// <summary>The version of the list that the entry was read with; null for one that was not read from a list.</summary>
    public PatchVersion? Version { get; init; }

    /// <summary>Whether the entry was read from a list's data.</summary>
    public bool Valid { get; init; }

    public static PatchData Of(string name, byte[] bytes) =>
        new(name, Convert.ToHexStringLower(CryptographicOperations.HashData(HashAlgorithmName.MD5, bytes)), bytes.Length);

    public bool HasDigest(string digest) => MD5.Equals(digest, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the path leads to this very file, whole and readable. A FIFO or a device is no file of ours.</summary>
    public bool IsAt(string path)
    {
        if (!FileKind.IsRegular(path))
            return false;
        try
        {
            using var stored = File.OpenRead(path);
            return HasDigest(Convert.ToHexString(CryptographicOperations.HashData(HashAlgorithmName.MD5, stored)));
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            return false;
        }
    }
}
