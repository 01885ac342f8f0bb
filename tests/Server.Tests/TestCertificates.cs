/*
 * Builds a throwaway certificate chain in its constructor and leaves two files in a temporary
 * folder: the root's public certificate, for a client to trust, and the server's certificate with
 * its key, for a host to load with Password. Dispose deletes the folder, so the files must not be
 * needed after that.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Server.Tests;

/// <summary>A private root and a server certificate it signed for localhost, written to a folder of their own.</summary>
public sealed class TestCertificates : IDisposable
{
    public const string Password = "test-only";

    public TestCertificates()
    {
        Directory.CreateDirectory(Folder);
        using var rootKey = RSA.Create(2048);
        var rootRequest = new CertificateRequest("CN=Game test root", rootKey, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Marks the root as an authority with no limit on chain length; the 0 is ignored because
        // the flag before it is false.
        rootRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        rootRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign, true));
        // The root has to outlast what it signs: Create throws if the server certificate's dates
        // fall outside these.
        using var root = rootRequest.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30));

        using var serverKey = RSA.Create(2048);
        var serverRequest = new CertificateRequest("CN=localhost", serverKey, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        serverRequest.CertificateExtensions.Add(names.Build());
        serverRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, false));
        // This identifier stands for TLS server authentication.
        serverRequest.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        using var signed = serverRequest.Create(root, DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(10), [1, 2, 3, 4]);
        // Create returns a certificate without its private key, which the PFX export below needs.
        using var server = signed.CopyWithPrivateKey(serverKey);

        File.WriteAllBytes(RootFile, root.Export(X509ContentType.Cert));
        File.WriteAllBytes(ServerFile, server.Export(X509ContentType.Pfx, Password));
    }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "game-server-certs-" + Guid.NewGuid().ToString("N"));
    public string RootFile => Path.Combine(Folder, "root.cer");
    public string ServerFile => Path.Combine(Folder, "server.pfx");

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
