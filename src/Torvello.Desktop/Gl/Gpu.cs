using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torvello.Desktop;

/// <summary>The GL context with what every pass shares: its programs, the view's uniforms and the count of work done.</summary>
internal sealed unsafe class Gpu
{
    private const float Anisotropy = 8;
    private const int TrianglesPerHandOver = 10_000;
    private const int TrianglesWorthADrawCall = 100;

    private readonly Dictionary<(string Name, string Switches), ShaderProgram> _programs = [];
    private readonly uint _noVertices;
    private readonly uint _viewBuffer;
    private readonly bool _hasAnisotropy;
    private ShaderProgram? _inUse;
    private int _trianglesHeldBack;

    public Gpu(GL gl)
    {
        Gl = gl;
        string driver = gl.GetStringS(StringName.Renderer);
        IsSoftware = driver.Contains("llvmpipe") || driver.Contains("softpipe") || driver.Contains("Software") || driver.Contains("Basic Render");
        _hasAnisotropy = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        _noVertices = gl.GenVertexArray();
        _viewBuffer = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBuffer);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }

    /// <summary>The processor does the drawing, so the dear refinements (multisampling, soft shadows) are left out.</summary>
    public bool IsSoftware { get; }

    public int Triangles { get; set; }
    public int DrawCalls { get; set; }

    public ShaderProgram Use(string name, string switches = "")
    {
        if (!_programs.TryGetValue((name, switches), out var program))
        {
            _programs[(name, switches)] = program = new ShaderProgram(Gl, name, IsSoftware ? switches : switches + " FINE");
        }
        if (program != _inUse)
        {
            Gl.UseProgram((_inUse = program).Handle);
        }
        return program;
    }

    public void SetView(ViewUniforms view)
    {
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, _viewBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewUniforms), &view, BufferUsageARB.StreamDraw);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>A blank, smoothly filtered texture, left bound to <see cref="TextureSlot.Picture"/>.</summary>
    public uint NewTexture(int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        uint texture = NewTexture(repeats: false);
        var layout = format switch
        {
            InternalFormat.R8 => PixelFormat.Red,
            InternalFormat.Rgba8 => PixelFormat.Rgba,
            _ => PixelFormat.DepthComponent,
        };
        SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        return texture;
    }

    /// <summary>A texture with its smaller versions, which keep it calm in the distance. The bitmaps are disposed of.</summary>
    public uint NewTexture(List<SKBitmap> levels, bool repeats)
    {
        uint texture = NewTexture(repeats);
        // Told before the first level how many will follow, the driver sets the storage of all at once. Told after the
        // last, it kept a second copy of each picture until the picture was first drawn.
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels.Count - 1);
        SetTexture(TextureParameterName.TextureMinFilter, IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        foreach (var (level, bitmap) in levels.Index())
        {
            Gl.TexImage2D<byte>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
            bitmap.Dispose();
        }
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
        if (_hasAnisotropy)
        {
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        }
        return texture;
    }

    public void SetTexture(TextureParameterName name, GLEnum value) => Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Describes the next attribute of the bound vertex buffer: floats, or with a count of 0 a packed colour.</summary>
    public void Attribute(uint location, int floats, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        var type = floats == 0 ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        Gl.VertexAttribPointer(location, floats == 0 ? 4 : floats, type, floats == 0, (uint)stride, (void*)offset);
    }

    public void DrawIndexed(uint vertexArray, int indices, DrawElementsType type)
    {
        Gl.BindVertexArray(vertexArray);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indices, type, null);
        CountDraw(indices);
    }

    /// <summary>Draws several runs of indices, each given by its length and its offset in bytes, in one call.</summary>
    public void DrawRuns(uint vertexArray, DrawElementsType type, ReadOnlySpan<uint> counts, ReadOnlySpan<nint> offsets)
    {
        Gl.BindVertexArray(vertexArray);
        fixed (uint* firstCount = counts)
        fixed (nint* firstOffset = offsets)
        {
            Gl.MultiDrawElements(PrimitiveType.Triangles, firstCount, type, (void**)firstOffset, (uint)counts.Length);
        }
        int indices = 0;
        foreach (uint count in counts)
        {
            indices += (int)count;
        }
        CountDraw(indices);
    }

    /// <summary>
    /// Software GL prepares triangles on this thread and fills no pixel until it is told to. Telling it often lets its
    /// other threads fill while this one goes on preparing.
    /// </summary>
    public void HandOver()
    {
        _trianglesHeldBack = 0;
        if (IsSoftware)
        {
            Gl.Flush();
        }
    }

    /// <summary>One triangle that covers the viewport; the vertex shader makes up its corners.</summary>
    public void FillViewport()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void CountDraw(int indices)
    {
        Triangles += indices / 3;
        DrawCalls++;
        _trianglesHeldBack += indices / 3 + TrianglesWorthADrawCall;
        if (_trianglesHeldBack > TrianglesPerHandOver)
        {
            HandOver();
        }
    }

    /// <summary>Reads the bound framebuffer, top row first.</summary>
    public SKBitmap ReadPicture(int width, int height, SKColorType format)
    {
        var picture = new SKBitmap(width, height, format, SKAlphaType.Premul);
        for (int row = 0; row < height; row++)
        {
            Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, picture.GetPixelSpan(0, row));
        }
        return picture;
    }

    private uint NewTexture(bool repeats)
    {
        uint texture = Gl.GenTexture();
        Bind(TextureSlot.Picture, texture);
        SetTexture(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        SetTexture(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return texture;
    }
}
