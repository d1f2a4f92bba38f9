namespace Wallwright.Desktop;

/// <summary>
/// Executes draw lists. It owns the SDL renderer it is given, and a texture for each page of the atlas. A page's pixels
/// are dropped once the graphics driver has them, as that keeps a copy of its own.
/// </summary>
public sealed unsafe class SdlRenderer(SDL_Renderer* renderer) : IDisposable
{
    readonly Dictionary<TexturePage, nint> textures = [];
    readonly bool isSoftware = SDL_GetRendererName(renderer) == "software";
    readonly List<PixelRect> changes = [];
    SDL_Texture* picture;

    static SdlRenderer() => NativeHeap.ReturnLargeBlocks();

    /// <summary>Where the portrait screen lies in the output, in pixels from the top left.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            Check(SDL_GetRenderOutputSize(renderer, &width, &height));
            return Letterbox.Inside(width, height);
        }
    }

    public void Draw(DrawList list, Letterbox box)
    {
        if (isSoftware)
            DrawInSoftware(list, box);
        else
            DrawGeometry(list, box);
    }

    /// <summary>Hands the triangles to SDL as they are, one call for each batch.</summary>
    public void DrawGeometry(DrawList list, Letterbox box)
    {
        DropReleasedTextures();
        Begin(box);
        SDL_SetRenderDrawColorFloat(renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderFillRect(renderer, null);
        foreach (var batch in list.Batches)
            Draw(list, batch);
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>
    /// Draws a textured triangle and shows it while the window is still hidden, so that the driver sets up what such
    /// drawing needs before the first frame, which would otherwise wait for it.
    /// </summary>
    public void WarmUp()
    {
        if (isSoftware)
            return;

        const int Side = 4;
        var texture = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            Side,
            Side
        );
        Check(texture != null);
        Check(SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED));
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        var white = stackalloc uint[Side * Side];
        new Span<uint>(white, Side * Side).Fill(uint.MaxValue);
        Check(SDL_UpdateTexture(texture, null, (nint)white, Side * sizeof(uint)));

        var corners = stackalloc SDL_Vertex[3];
        for (int i = 0; i < 3; i++)
        {
            SDL_FPoint at = new() { x = i & 1, y = i >> 1 };
            corners[i] = new()
            {
                position = at,
                color = new()
                {
                    r = 1,
                    g = 1,
                    b = 1,
                    a = 1,
                },
                tex_coord = at,
            };
        }

        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        Check(SDL_RenderGeometry(renderer, texture, corners, 3, null, 0));
        SDL_RenderPresent(renderer);
        SDL_DestroyTexture(texture);
    }

    /// <summary>Has every picture rasterised and uploaded afresh, as is needed after the graphics device was reset.</summary>
    public void ForgetTextures()
    {
        DestroyTextures();
        Drawing.Repaint();
    }

    public void Dispose()
    {
        DestroyTextures();
        SDL_DestroyRenderer(renderer);
    }

    static void Check(bool succeeded)
    {
        if (!succeeded)
            throw new InvalidOperationException($"Drawing failed: {SDL_GetError()}");
    }

    static void Upload(SDL_Texture* texture, TexturePage page, PixelRect area)
    {
        SDL_Rect target = new()
        {
            x = area.X,
            y = area.Y,
            w = area.Width,
            h = area.Height,
        };
        Check(SDL_UpdateTexture(texture, &target, page.AddressOf(area.X, area.Y), page.Pitch));
    }

    /// <summary>Blacks out the bars and confines what follows to the portrait picture.</summary>
    void Begin(Letterbox box)
    {
        SDL_SetRenderViewport(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);

        SDL_Rect viewport = new()
        {
            x = box.Left,
            y = box.Top,
            w = box.Width,
            h = box.Height,
        };
        SDL_SetRenderViewport(renderer, &viewport);
    }

    void DrawInSoftware(DrawList list, Letterbox box)
    {
        if (picture == null || (picture->w, picture->h) != (box.Width, box.Height))
        {
            DropPicture();
            picture = SDL_CreateTexture(
                renderer,
                SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING,
                box.Width,
                box.Height
            );
        }

        nint pixels = 0;
        int pitch = 0;
        Check(picture != null && SDL_LockTexture(picture, null, &pixels, &pitch));
        new SoftwareRasteriser(pixels, box.Width, box.Height, pitch).Draw(list);
        SDL_UnlockTexture(picture);
        Begin(box);
        Check(SDL_RenderTexture(renderer, picture, null, null));
    }

    void DestroyTextures()
    {
        foreach (nint texture in textures.Values)
            SDL_DestroyTexture((SDL_Texture*)texture);
        textures.Clear();
        DropPicture();
    }

    void DropPicture()
    {
        if (picture != null)
            SDL_DestroyTexture(picture);
        picture = null;
    }

    void Draw(DrawList list, DrawBatch batch)
    {
        var texture = TextureOf(batch.Page);
        fixed (Vertex* vertices = list.Vertices[batch.FirstVertex..])
        fixed (int* indices = list.Indices[batch.FirstIndex..])
            Check(
                SDL_RenderGeometry(
                    renderer,
                    texture,
                    (SDL_Vertex*)vertices,
                    batch.VertexCount,
                    indices,
                    batch.IndexCount
                )
            );
    }

    /// <summary>The software renderer draws from the pages themselves, and so they keep their pixels for it.</summary>
    SDL_Texture* TextureOf(TexturePage page)
    {
        bool changed = page.TakeChanges(changes);
        if (!textures.TryGetValue(page, out nint found))
        {
            var created = CreateTexture(page);
            if (!isSoftware)
                page.DropPixels();
            return created;
        }

        var texture = (SDL_Texture*)found;
        foreach (var area in changes)
            Upload(texture, page, area);
        if (changed && !isSoftware)
            page.DropPixels();
        return texture;
    }

    SDL_Texture* CreateTexture(TexturePage page)
    {
        var texture = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            page.Width,
            page.Height
        );
        Check(texture != null);
        textures[page] = (nint)texture;
        Check(SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED));
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        Upload(texture, page, new(0, 0, page.Width, page.Height));
        return texture;
    }

    void DropReleasedTextures()
    {
        foreach (var (page, texture) in textures)
        {
            if (page.IsReleased && textures.Remove(page))
                SDL_DestroyTexture((SDL_Texture*)texture);
        }
    }
}
