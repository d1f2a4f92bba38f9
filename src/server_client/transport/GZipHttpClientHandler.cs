namespace Velkin;

/// <summary>A stage in front of the connection that compresses the bodies of POST and PUT requests, if there is one.</summary>
public sealed class GZipHttpClientHandler(HttpMessageHandler innerHandler) : DelegatingHandler(innerHandler)
{
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        if (
            request.Content is { Headers.ContentLength: not 0 } content
            && (request.Method == HttpMethod.Post || request.Method == HttpMethod.Put)
        )
            request.Content = new GZipContent(content);
        return base.SendAsync(request, cancellationToken);
    }
}
