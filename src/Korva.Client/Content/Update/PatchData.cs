using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Korva.Client.Content.Tables;

namespace Korva.Client.Content;

/// <summary>One file of a patch: its path below the version's folder, its digest in hexadecimal, and its size in bytes.</summary>
public sealed record PatchData
{
    /// <summary>The version of the list that the entry was read with; null for one that was not read from a list.</summary>
    readonly PatchVersion? m_Version;

    /// <summary>The path below the version's folder, with "/" between its parts; the entry's key in its list.</summary>
    readonly string m_Name;

    readonly string m_MD5;

    /// <summary>Bytes.</summary>
    readonly int m_Size;

    /// <summary>Whether the entry was read from a list's data.</summary>
    readonly bool m_Valid;

    /// <summary>An entry of a list, read from its data: a digest and a size, each absent when the data lacks it.</summary>
    public PatchData(string strName, JsonElement kData, PatchVersion? kVersion)
        : this(strName, JsonUtils.StringJson(kData, "md5"), JsonUtils.IntJson(kData, "size"), kVersion, bValid: true)
    {
    }

    /// <summary>A file that no list describes: it is not <see cref="Valid"/>.</summary>
    public PatchData(string strName, string strMD5, int nSize)
        : this(strName, strMD5, nSize, kVersion: null, bValid: false)
    {
    }

    PatchData(string strName, string strMD5, int nSize, PatchVersion? kVersion, bool bValid) =>
        (m_Version, m_Name, m_MD5, m_Size, m_Valid) = (kVersion, strName, strMD5, nSize, bValid);

    public bool Valid => m_Valid;
    public string Name => m_Name;
    public PatchVersion? Version => m_Version;
    public string MD5 => m_MD5;
    public int Size => m_Size;

    /// <summary>The entry as a list writes it, under its name.</summary>
    public JsonObject ConverToJsonData() => new() { ["md5"] = m_MD5, ["size"] = m_Size };

    /// <summary>The same file under another name.</summary>
    internal PatchData Named(string strName) => new(strName, m_MD5, m_Size, m_Version, m_Valid);

    /// <summary>The same file as a list of the given version holds it.</summary>
    internal PatchData ReadWith(PatchVersion? kVersion) => new(m_Name, m_MD5, m_Size, kVersion, bValid: true);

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
