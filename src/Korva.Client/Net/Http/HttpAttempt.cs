namespace Korva.Client.Net;

/// <summary>How one attempt of a request ended: with a reply, or with a fault that says why not.</summary>
readonly record struct HttpAttempt(HttpReply? Reply, string Fault = "")
{
    public static HttpAttempt Failed(string fault) => new(null, fault);
}
