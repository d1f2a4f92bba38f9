namespace Velkin;

/// <summary>A stage in front of the connection that compresses the bodies of POST and PUT requests.</summary>
public sealed class GZipHttpClientHandler(HttpMessageHandler innerHandler) : DelegatingHandler(innerHandler)
{
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        if (request.Content is { } content && (request.Method == HttpMethod.Post || request.Method == HttpMethod.Put))
            request.Content = new GZipContent(content);
        return base.SendAsync(request, cancellationToken);
    }
}
