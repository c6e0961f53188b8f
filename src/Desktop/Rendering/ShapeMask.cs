using System.Numerics;
using Raylib_cs;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Clips drawing to the shape of a picture (a round lens): while a mask is on, every quad is drawn
/// through a shader that multiplies it by the mask picture's opacity at that point. The mask
/// follows its object's world transform, so it moves, turns and mirrors with it. The mask's
/// coordinates are worked out per vertex from the window-pixel positions the renderer emits, so
/// whatever the batch draws into sees the same mask.
/// </summary>
internal sealed class ShapeMask : IDisposable
{
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec3 maskRowU;
        uniform vec3 maskRowV;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec2 maskCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            vec3 p = vec3(vertexPosition.xy, 1.0);
            maskCoord = vec2(dot(maskRowU, p), dot(maskRowV, p));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec2 maskCoord;
        uniform sampler2D texture0;
        uniform sampler2D maskTexture;
        uniform vec4 colDiffuse;
        uniform vec4 maskUv;
        out vec4 finalColor;
        void main()
        {
            vec4 colour = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec2 inside = step(vec2(0.0), maskCoord) * step(maskCoord, vec2(1.0));
            float cover = texture(maskTexture, mix(maskUv.xy, maskUv.zw, clamp(maskCoord, 0.0, 1.0))).a * inside.x * inside.y;
            // Premultiplied colour: scaling all four keeps it premultiplied.
            finalColor = colour * cover;
        }
        """;

    /// <summary>The texture unit the mask's picture is bound to (raylib's batch draws from unit 0).</summary>
    private const int MaskUnit = 3;

    private Shader _shader;
    private bool _loaded;
    private int _rowU, _rowV, _uv, _texture;

    /// <summary>True while drawing goes through a mask.</summary>
    public bool IsOn { get; private set; }

    /// <summary>Masks turned on since the window opened (a check for tests and the frame counter).</summary>
    public int Uses { get; private set; }

    /// <summary>
    /// Turns the mask on: the picture at <paramref name="region"/> laid over the local rectangle
    /// <paramref name="rect"/> (x, y, width, height, y up) that <paramref name="localToScreen"/>
    /// maps to window pixels (y down). False when the mask cannot be used (no shader).
    /// </summary>
    public bool Begin(in AtlasRegion region, Vector4 rect, Matrix3x2 localToScreen)
    {
        if (!EnsureLoaded()) return false;
        if (rect.Z == 0f || rect.W == 0f || !Matrix3x2.Invert(localToScreen, out var inv)) return false;
        // Window pixel → local point → 0..1 across the picture, v growing downwards like the atlas.
        var rowU = new Vector3(inv.M11 / rect.Z, inv.M21 / rect.Z, (inv.M31 - rect.X) / rect.Z);
        var rowV = new Vector3(-inv.M12 / rect.W, -inv.M22 / rect.W, (rect.Y + rect.W - inv.M32) / rect.W);
        Raylib.BeginShaderMode(_shader);
        Raylib.SetShaderValue(_shader, _rowU, rowU, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _rowV, rowV, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _uv, region.Uv, ShaderUniformDataType.Vec4);
        // The mask's page waits on a texture unit of its own for as long as the mask is on.
        Raylib.SetShaderValue(_shader, _texture, MaskUnit, ShaderUniformDataType.Int);
        Rlgl.ActiveTextureSlot(MaskUnit);
        Rlgl.EnableTexture(region.Page.TextureId);
        Rlgl.ActiveTextureSlot(0);
        IsOn = true;
        Uses++;
        return true;
    }

    /// <summary>Back to plain drawing; call after the batch has been flushed.</summary>
    public void End()
    {
        if (!IsOn) return;
        Raylib.EndShaderMode();
        Rlgl.ActiveTextureSlot(MaskUnit);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        IsOn = false;
    }

    private bool EnsureLoaded()
    {
        if (_loaded) return _shader.Id != 0;
        _loaded = true;
        _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        if (_shader.Id == 0) return false;
        _rowU = Raylib.GetShaderLocation(_shader, "maskRowU");
        _rowV = Raylib.GetShaderLocation(_shader, "maskRowV");
        _uv = Raylib.GetShaderLocation(_shader, "maskUv");
        _texture = Raylib.GetShaderLocation(_shader, "maskTexture");
        return true;
    }

    public void Dispose()
    {
        if (_loaded && _shader.Id != 0) Raylib.UnloadShader(_shader);
        _loaded = false;
    }
}
