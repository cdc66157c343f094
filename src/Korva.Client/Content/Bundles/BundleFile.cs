namespace Korva.Client.Content;

/// <summary>How bundles are named and stored, for those who pack them and those who read them.</summary>
public static class BundleFile
{
    /// <summary>Marks the names of the bundles that are stored encrypted.</summary>
    public const string SecretWord = "lua";

    /// <summary>A bundle whose name holds one of these words is stored encrypted in REL and BETA.</summary>
    public static string[] EncryptList { get => World.Service<Words>().Secret; set => World.Service<Words>().Secret = value; }

    /// <summary>The file's path within a package or a patch.</summary>
    public static string NameOf(string request) => WithSuffix(request).ToLowerInvariant();

    public static string WithSuffix(string request) => request.Contains(Bundle.Suffix) ? request : request + Bundle.Suffix;

    /// <summary>The bytes as they are stored under that name.</summary>
    public static byte[] Seal(string name, byte[] bytes, Settings settings) =>
        name.Contains(SecretWord) && Encrypts(settings) ? Xxtea.Encrypt(bytes, settings.CipherKey) : bytes;

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="BadInputException">The file is damaged, or cannot be read or decrypted.</exception>
    public static Bundle? Open(string name, string path) =>
        !IsSecret(name) ? Bundle.FromFile(path) : Decryption(path) is { } bytes ? Bundle.FromBytes(bytes, path) : null;

    /// <summary>Like <see cref="Open"/>, but done in the next frame, and a fault is logged.</summary>
    public static Loading<Bundle> Begin(string name, string path) => IsSecret(name) ? new(() => Open(name, path)) : Bundle.BeginFromFile(path);

    static bool Encrypts(Settings settings) => settings.Mode is GameMode.REL or GameMode.BETA;

    // The name, not the path: the game may be installed in a folder such as "evaluation".
    static bool IsSecret(string name) => name.IsContainThisKey(EncryptList);

    /// <summary>The bytes of a bundle file as it would be opened; null when there is no such file.</summary>
    /// <exception cref="BadInputException">The file cannot be read or decrypted.</exception>
    internal static byte[]? Decryption(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;

            // The developers' modes also take a package that was made for release, so that one package serves every mode.
            byte[] stored = File.ReadAllBytes(path);
            return !Encrypts(Settings.Current) && BundleArchive.HasSignature(stored) ? stored
                : Xxtea.Decrypt(stored, Settings.Current.CipherKey)
                ?? throw new BadInputException($"{path}: the bundle is damaged, or was packed for another mode or cipher key");
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            throw new BadInputException($"{path}: {error.Message}", error);
        }
    }

    sealed class Words
    {
        public string[] Secret = [SecretWord];
    }
}
