using Raylib_cs;

namespace PonyTamer.Desktop.Rendering;

/// <summary>Seven programs, because on a software renderer every instruction of a fragment shader shows in the frame time.</summary>
sealed class Shaders : IDisposable
{
    static readonly string Vertex = VertexWith("", "");

    // The wash's place in its sheet runs evenly with the screen, so the card works it out along each triangle.
    static readonly string WashedVertex = VertexWith("""
        uniform vec4 washPlace;
        noperspective out vec2 washed;
        """, "washed = washPlace.xy + position * washPlace.zw;");

    static string VertexWith(string inputs, string body) => $$"""
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        noperspective out vec2 place;
        noperspective out vec4 tint;
        {{inputs}}
        void main()
        {
            place = uv;
            tint = vec4(color.rgb * color.a, color.a);
            {{body}}
            gl_Position = vec4(position / vec2({{DrawList.Width}}, {{DrawList.Height}}) * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // An opaque picture with a wash blended over it, as the two would be drawn one after the other.
    const string WashedBody = """
        noperspective in vec2 washed;
        uniform sampler2D wash;
        uniform vec4 washTint;

        void main()
        {
            vec4 over = texture(wash, washed) * washTint;
            result = vec4((texture(sheet, place) * tint).rgb * (1.0 - over.a) + over.rgb, 1.0);
        }
        """;

    // The wash's sheet is bound beside the picture's, in this unit.
    public const int WashUnit = 1;

    const string Header = """
        #version 330
        noperspective in vec2 place;
        noperspective in vec4 tint;
        uniform sampler2D sheet;
        out vec4 result;

        """;

    const string EffectInputs = """
        uniform vec4 hueSaturationValueShine;
        uniform vec4 addAndShinePosition;
        uniform vec4 originAndStretch;

        // The slanted band of light, which crosses the sprite as the position runs from 0 to 1.
        float band()
        {
            const float reach = 0.12;
            float along = dot((place - originAndStretch.xy) / originAndStretch.zw, vec2(0.75, 0.25));
            return 1.0 - smoothstep(0.0, reach, abs(along - mix(-reach, 1.0 + reach, addAndShinePosition.w)));
        }

        """;

    const string EffectBody = EffectInputs + """
        vec3 toHsv(vec3 c)
        {
            float high = max(c.r, max(c.g, c.b));
            float span = high - min(c.r, min(c.g, c.b));
            vec3 sectors = (c.gbr - c.brg) / max(span, 1e-5) + vec3(0.0, 2.0, 4.0);
            float sector = high == c.r ? sectors.x : high == c.g ? sectors.y : sectors.z;
            return vec3(sector / 6.0, span / max(high, 1e-5), high);
        }

        vec3 toRgb(vec3 hsv)
        {
            vec3 k = mod(vec3(5.0, 3.0, 1.0) + hsv.x * 6.0, 6.0);
            return hsv.z - hsv.z * min(hsv.y, 1.0) * clamp(min(k, 4.0 - k), 0.0, 1.0);
        }

        void main()
        {
            vec4 texel = texture(sheet, place);
            vec3 hsv = toHsv(texel.rgb / max(texel.a, 1e-4));
            vec3 color = toRgb(vec3(hsv.x + hueSaturationValueShine.x, hsv.yz * hueSaturationValueShine.yz)) + addAndShinePosition.rgb;
            result = vec4(clamp(color + band() * hueSaturationValueShine.w, 0.0, 1.0), 1.0) * texel.a * tint;
        }
        """;

    // The same with hue, saturation and value left as they are, which spares the trip through HSV: a flash of white, or a shine.
    const string LightBody = EffectInputs + """
        void main()
        {
            vec4 texel = texture(sheet, place);
            vec3 color = texel.rgb / max(texel.a, 1e-4) + addAndShinePosition.rgb;
            result = vec4(clamp(color + band() * hueSaturationValueShine.w, 0.0, 1.0), 1.0) * texel.a * tint;
        }
        """;

    // And with no shine either, which spares the band: the flash that lights up a pony as it is hit or changes.
    const string FlashBody = """
        uniform vec4 addAndShinePosition;

        void main()
        {
            vec4 texel = texture(sheet, place);
            result = vec4(clamp(texel.rgb / max(texel.a, 1e-4) + addAndShinePosition.rgb, 0.0, 1.0), 1.0) * texel.a * tint;
        }
        """;

    readonly Shader plain = Compile("void main() { result = texture(sheet, place) * tint; }");

    // A software renderer spends a good share of each pixel on the tint, which is most often plain white.
    readonly Shader untinted = Compile("void main() { result = texture(sheet, place); }");
    readonly Shader flat = Compile("void main() { result = tint; }");
    readonly Shader effect = Compile(EffectBody);
    readonly Shader light = Compile(LightBody);
    readonly Shader flash = Compile(FlashBody);
    readonly Shader washed = Raylib.LoadShaderFromMemory(WashedVertex, Header + WashedBody);
    readonly int[] effectInputs;
    readonly int[] lightInputs;
    readonly int[] flashInputs;

    readonly int[] washedInputs;

    public unsafe Shaders()
    {
        (effectInputs, lightInputs, flashInputs) = (InputsOf(effect), InputsOf(light), InputsOf(flash));
        washedInputs = Array.ConvertAll(["washPlace", "washTint", "wash"], name => Raylib.GetShaderLocation(washed, name));
        Rlgl.EnableShader(washed.Id);
        int unit = WashUnit;
        Rlgl.SetUniform(washedInputs[2], &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.DisableShader();
    }

    public void UsePlain() => Rlgl.EnableShader(plain.Id);

    /// <summary>The texture alone, for quads in plain white.</summary>
    public void UseUntinted() => Rlgl.EnableShader(untinted.Id);

    /// <summary>The tint alone, with no texture.</summary>
    public void UseFlat() => Rlgl.EnableShader(flat.Id);

    /// <summary>The picture with the wash over it, whose sheet is bound in <see cref="WashUnit"/>.</summary>
    public void UseWashed(in Wash wash)
    {
        Rlgl.EnableShader(washed.Id);
        Set(washedInputs[0], wash.Place);
        Set(washedInputs[1], wash.Tint);
    }

    public void UseEffect(ColorEffect look, Picture picture)
    {
        bool isLight = look is { HueShift: 0, Saturation: 1, Value: 1 };
        (Shader shader, int[] inputs) = !isLight ? (effect, effectInputs) : look.Shine == 0 ? (flash, flashInputs) : (light, lightInputs);
        Rlgl.EnableShader(shader.Id);
        Set(inputs[0], new(look.HueShift, look.Saturation, look.Value, look.Shine));
        Set(inputs[1], new(look.Add, look.ShinePosition));
        Set(inputs[2], new(picture.Origin, picture.Stretch.X, picture.Stretch.Y));
    }

    public void Dispose()
    {
        foreach (Shader shader in (Shader[])[plain, untinted, flat, effect, light, flash, washed]) Raylib.UnloadShader(shader);
    }

    static Shader Compile(string body) => Raylib.LoadShaderFromMemory(Vertex, Header + body);

    static int[] InputsOf(Shader shader) =>
        Array.ConvertAll(["hueSaturationValueShine", "addAndShinePosition", "originAndStretch"], name => Raylib.GetShaderLocation(shader, name));

    static unsafe void Set(int input, Vector4 value) => Rlgl.SetUniform(input, &value, (int)ShaderUniformDataType.Vec4, 1);
}
