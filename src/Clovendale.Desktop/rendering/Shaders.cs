/*
 * Holds the GLSL for drawing models and for copying depth, with the texture units that their
 * samplers read. ShaderProgram puts the version and the feature defines in front before compiling.
 * WorldPass sets the uniforms by name and uploads the instance texels, so a change to either here
 * needs one there.
 */
namespace Clovendale.Desktop;

/// <summary>The model shader. Light is worked out at the corners, which leaves a pixel only the shadow to look up.</summary>
internal static class Shaders
{
    public const int InstanceUnit = 0;
    public const int ShadowUnit = 1;
    public const int TextureUnit = 2;
    public const int CopiedUnit = 3;

    /// <summary>
    /// An instance is a tint texel, then three texels per joint, each giving one world coordinate.
    /// With firstInstance 10 and stride 7, instance 2 starts at 24 and its joint 1 at 24 + 1 + 3 =
    /// 28. Depth arrives as 0 to w, and 2z - w stretches it to OpenGL's -w to w. CORNERSHADOWS and
    /// SHADOWS must not be set together, or sunlight would be shadowed twice; DrawLit swaps one for
    /// the other.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 color;
        layout(location = 3) in vec2 tintingAndJoint;

        uniform samplerBuffer instances;
        uniform int firstInstance, instanceStride;
        uniform mat4 viewProjection, shadowProjection;
        uniform vec3 sun, sunLight, lightFromAbove, lightFromAside, lightFromBelow;
        uniform vec3 fogRange, tiling;
        uniform float shadowBias, unlit;
        uniform sampler2DShadow shadowMap;

        #ifndef DEPTHONLY
        out vec4 shaded;
        out vec3 sunlit;
        out vec3 shadowPoint;
        out vec2 patternPoint;
        out float fog;
        #endif

        void main()
        {
            int instance = firstInstance + gl_InstanceID * instanceStride;
            int joint = instance + 1 + (instanceStride > 4 ? 3 * int(tintingAndJoint.y) : 0);
            mat3x4 toWorld = mat3x4(
                texelFetch(instances, joint), texelFetch(instances, joint + 1), texelFetch(instances, joint + 2));
            vec3 world = vec4(position, 1) * toWorld;
            gl_Position = viewProjection * vec4(world, 1);
            gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

        #ifndef DEPTHONLY
            vec4 tint = texelFetch(instances, instance);
            vec3 facing = normalize(vec4(normal, 0) * toWorld);
            vec3 surface = color * mix(vec3(1), tint.rgb, tintingAndJoint.x);
            vec3 ambient = mix(lightFromAside, facing.y > 0.0 ? lightFromAbove : lightFromBelow, abs(facing.y));
            shaded = vec4(surface * mix(ambient, vec3(1), unlit), tint.a);
            sunlit = surface * sunLight * max(dot(facing, sun), 0.0) * (1.0 - unlit);
            shadowPoint = (shadowProjection * vec4(world + facing * shadowBias, 1)).xyz;
            shadowPoint.xy = shadowPoint.xy * 0.5 + 0.5;
        #ifdef CORNERSHADOWS
            sunlit *= textureLod(shadowMap, shadowPoint, 0.0);
        #endif
        #ifndef SHADOWS
            shaded.rgb += sunlit;
        #endif
            patternPoint = position.xz * tiling.z + tiling.xy;
            fog = (gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x);
        #endif
        }
        """;

    /// <summary>
    /// Fog is mixed in last, so that shadow and pattern leave its colour alone. It is clamped here
    /// and not at the corners, which would bend the ramp across a large triangle: with a range of
    /// 20 to 60, a depth of 30 gives 0.25.
    /// </summary>
    public const string Fragment = """
        #ifdef DEPTHONLY
        void main() {}
        #else
        in vec4 shaded;
        in vec3 sunlit;
        in vec3 shadowPoint;
        in vec2 patternPoint;
        in float fog;

        uniform sampler2DShadow shadowMap;
        uniform sampler2D pattern;
        uniform vec3 fogColor;

        out vec4 pixel;

        void main()
        {
            pixel = shaded;
        #ifdef SHADOWS
            pixel.rgb += sunlit * texture(shadowMap, shadowPoint);
        #endif
        #ifdef TEXTURE
            pixel.rgb *= texture(pattern, patternPoint).rgb;
        #endif
        #ifdef FOG
            pixel.rgb = mix(pixel.rgb, fogColor, clamp(fog, 0.0, 1.0));
        #endif
        }
        #endif
        """;

    /// <summary>One triangle that covers the whole target, wound to face the viewer.</summary>
    public const string CopyVertex = """
        void main()
        {
            gl_Position = vec4(vec2(gl_VertexID >> 1, gl_VertexID & 1) * 4.0 - 1.0, 0, 1);
        }
        """;

    /// <summary>
    /// Pixel centres lie at halves, so 0.5 truncates to texel 0 and each pixel takes its own texel;
    /// both maps must therefore have the same size.
    /// </summary>
    public const string CopyFragment = """
        uniform sampler2D depths;

        void main()
        {
            gl_FragDepth = texelFetch(depths, ivec2(gl_FragCoord.xy), 0).r;
        }
        """;
}
