namespace LaneRush.Platform.Raylib;

/// <summary>
/// The GLSL of <see cref="LitShader"/>. Defines pick the variant: TEXTURED, WINDOWED, SHINY, LAMPS or VERTEX_LAMPS with NLAMPS,
/// and SHADOWED, which keeps the sun apart from the ambient light so the shadow map can take it away.
/// </summary>
internal static class LitShaderSource
{
    // The lamps that reach a mesh, per fragment (LAMPS) or per vertex (VERTEX_LAMPS): reciprocals come from the CPU
    // (1 / range in lightPos.w, the cone edge's 1 / width in lightColor.w), so a lamp costs no division here.
    private const string Lamps = """
        #if defined(LAMPS) || defined(VERTEX_LAMPS)
        uniform vec4 lightPos[NLAMPS];
        uniform vec4 lightColor[NLAMPS];
        uniform vec4 lightDir[NLAMPS];
        vec3 lampsAt(vec3 p, vec3 n)
        {
            vec3 sum = vec3(0.0);
            for (int i = 0; i < NLAMPS; i++) {
                vec3 toLight = lightPos[i].xyz - p;
                float inv = inversesqrt(max(dot(toLight, toLight), 1e-8));
                float t = clamp(dot(toLight, toLight) * inv * lightPos[i].w, 0.0, 1.0);
                float att = 1.0 - t * t * (3.0 - 2.0 * t);
                float e = clamp((-dot(toLight, lightDir[i].xyz) * inv - lightDir[i].w) * lightColor[i].w, 0.0, 1.0);
                float nd = max(dot(n, toLight) * inv, 0.0) * 0.8 + 0.2;
                sum += lightColor[i].rgb * (nd * att * att * e * e * (3.0 - 2.0 * e));
            }
            return sum;
        }
        #endif

        """;

    public const string Vertex = Lamps + """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPos;
        uniform float unlit;
        // The software renderer sets up and interpolates every output of every triangle, so a variant passes on only
        // what its fragments read: a face lit by nothing but the sun and the sky gets its colour whole from here.
        #if defined(TEXTURED) || defined(LAMPS) || defined(SHADOWED)
        #define PER_FRAGMENT
        #endif
        // The shoulder of the tone curve (KNEE comes from the C# side, which tests it): highlights bend towards
        // white instead of clipping, so a white body in full sun keeps its faces apart.
        vec3 tone(vec3 c) { vec3 over = max(c - KNEE, 0.0); return c - over + over / (1.0 + over * (1.0 / (1.0 - KNEE))); }
        out vec3 vEye;
        #if defined(LAMPS) || defined(SHINY)
        out vec3 fragNormal;
        #endif
        #ifdef TEXTURED
        uniform vec2 tile;
        out vec2 vUv;
        #endif
        #ifdef PER_FRAGMENT
        out vec4 fragColor;
        out vec3 vLight;
        #else
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        out vec4 vColor;
        #endif
        #ifdef SHADOWED
        uniform mat4 lightVP;
        uniform vec2 shadowBias;
        out vec3 vSun;
        out vec3 vShadow;
        #endif
        void main()
        {
            vec3 fragPos = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vEye = viewPos - fragPos;
        #if defined(LAMPS) || defined(SHINY)
            fragNormal = n;
        #endif
        #ifdef TEXTURED
            vec3 a = abs(n);
            vUv = (a.y > 0.6 ? fragPos.xz : a.x > a.z ? vec2(fragPos.z, fragPos.y) : fragPos.xy) / tile;
        #endif
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            float nd = max(dot(n, -sunDir), 0.0);
        #ifdef SHADOWED
            vLight = mix(ambient, vec3(1.0), unlit);
            vSun = sunColor * nd * (1.0 - unlit);
            // Faces are flat, so the bias is worked out per vertex: pushed out along the normal by about a texel,
            // and deeper the more the face leans away from the sun, where one texel spans more depth.
            vec3 s = (lightVP * vec4(fragPos + n * shadowBias.x, 1.0)).xyz * 0.5 + 0.5;
            float slope = sqrt(max(1.0 - nd * nd, 0.0)) / max(nd, 0.25);
            vShadow = vec3(s.xy, s.z - shadowBias.y * (1.0 + slope));
        #else
            vec3 light = mix(ambient + sunColor * nd, vec3(1.0), unlit);
        #ifdef VERTEX_LAMPS
            // Same soft knee as per fragment.
            vec3 lamps = lampsAt(fragPos, n);
            light += lamps / (1.0 + 0.45 * lamps);
        #endif
        #ifdef PER_FRAGMENT
            vLight = light;
        #else
            vec3 lit = vertexColor.rgb * colDiffuse.rgb * light;
            vColor = vec4(mix(tone(lit), lit, unlit) + emission * vertexColor.rgb, vertexColor.a * colDiffuse.a);
        #endif
        #endif
        #ifdef PER_FRAGMENT
            fragColor = vertexColor;
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = Lamps + """
        #if defined(TEXTURED) || defined(LAMPS) || defined(SHADOWED)
        #define PER_FRAGMENT
        #endif
        in vec3 vEye;
        #if defined(LAMPS) || defined(SHINY)
        in vec3 fragNormal;
        #endif
        #ifdef TEXTURED
        in vec2 vUv;
        uniform sampler2D texture0;
        #endif
        #ifdef PER_FRAGMENT
        in vec4 fragColor;
        in vec3 vLight;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        #else
        in vec4 vColor;
        #endif
        uniform float specular;
        uniform float unlit;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 glass;
        out vec4 finalColor;
        // The shoulder of the tone curve (KNEE comes from the C# side, which tests it): highlights bend towards
        // white instead of clipping, so a white body in full sun keeps its faces apart.
        vec3 tone(vec3 c) { vec3 over = max(c - KNEE, 0.0); return c - over + over / (1.0 + over * (1.0 / (1.0 - KNEE))); }
        #ifdef WINDOWED
        // A hash of multiplies and fractions: sine costs the software renderer a long polynomial per call.
        float hash(vec2 p) { p = fract(p * vec2(0.1031, 0.1030)); p += dot(p, p.yx + 33.33); return fract((p.x + p.y) * p.x); }
        #endif
        #ifdef SHADOWED
        in vec3 vSun;
        in vec3 vShadow;
        uniform sampler2D shadowMap;
        uniform vec2 shadowInfo;
        // The share of the sun that reaches the fragment: the four texels around it (in one gather where the driver
        // has it, far cheaper in the software renderer than four fetches) compared and blended by where the fragment
        // sits between them, so an edge is a texel wide ramp instead of a stair; clear towards the map's rim.
        float sunShare()
        {
            vec2 f = fract(vShadow.xy * shadowInfo.x - 0.5);
        #ifdef GL_ARB_texture_gather
            vec4 g = step(vShadow.zzzz, textureGather(shadowMap, vShadow.xy));
        #else
            ivec2 c = clamp(ivec2(floor(vShadow.xy * shadowInfo.x - 0.5)), ivec2(0), ivec2(int(shadowInfo.x) - 2));
            vec4 g = step(vShadow.zzzz, vec4(texelFetch(shadowMap, c + ivec2(0, 1), 0).r, texelFetch(shadowMap, c + ivec2(1, 1), 0).r,
                texelFetch(shadowMap, c + ivec2(1, 0), 0).r, texelFetch(shadowMap, c, 0).r));
        #endif
            float lit = mix(mix(g.w, g.z, f.x), mix(g.x, g.y, f.x), f.y);
            vec2 rim = abs(vShadow.xy - 0.5) * 2.0;
            float fade = smoothstep(0.7, 0.97, max(rim.x, rim.y)) + step(1.0, vShadow.z);
            return mix(lit, 1.0, clamp(fade, 0.0, 1.0) * shadowInfo.y + (1.0 - shadowInfo.y));
        }
        #endif
        void main()
        {
        #ifdef PER_FRAGMENT
            vec4 base = fragColor * colDiffuse;
            vec3 glow = emission * fragColor.rgb;
        #endif
        #ifdef TEXTURED
            vec4 t = texture(texture0, vUv);
        #ifdef WINDOWED
            vec2 cell = floor(vUv);
            float h = hash(cell);
            vec3 pane = glass * (0.7 + 0.6 * hash(cell.yx + 3.0));
            base.rgb = mix(base.rgb * t.rgb * 1.25, pane, t.a);
            glow = emission * t.a * step(h, 0.66) * mix(vec3(1.0, 0.85, 0.6), vec3(0.85, 0.92, 1.0), step(0.55, h));
        #else
            base.rgb *= t.rgb * 1.25;
        #endif
        #endif
        #ifdef SHADOWED
            float sunLit = sunShare();
            vec3 light = vLight + vSun * sunLit;
        #else
            float sunLit = 1.0;
        #ifdef PER_FRAGMENT
            vec3 light = vLight;
        #endif
        #endif
            vec3 extra = vec3(0.0);
        #if defined(LAMPS) || defined(SHINY)
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
        #endif
        #ifdef LAMPS
            vec3 fragPos = viewPos - vEye;
            vec3 lamps = lampsAt(fragPos, n);
            // A soft knee: a white truck in full headlights stays shaded instead of burning out.
            light += lamps / (1.0 + 0.45 * lamps);
            // Noise of a step keeps dark gradients (night roads, lamp pools) from banding in 8 bits.
            extra += (fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5) / 255.0;
        #endif
        #ifdef SHINY
            vec3 v = normalize(vEye);
            vec3 hv = normalize(v - sunDir);
            extra += sunColor * pow(max(dot(n, hv), 0.0), 48.0) * specular * step(0.0, -dot(n, sunDir)) * sunLit;
            // The sky in a glossy face: brighter the higher the mirrored ray climbs, strongest at a glancing look and
            // plainest on dark faces (glass, black paint), where the surface's own colour does not drown it.
        #ifdef PER_FRAGMENT
            vec3 own = base.rgb;
        #else
            vec3 own = vColor.rgb;
        #endif
            float dark = 1.0 - clamp(dot(own, vec3(0.3, 0.59, 0.11)) * 2.5, 0.0, 1.0);
            float fresnel = 0.35 + 0.65 * pow(1.0 - max(dot(n, v), 0.0), 3.0);
            extra += glass * (0.35 + 0.75 * smoothstep(-0.1, 0.6, reflect(-v, n).y)) * fresnel * specular * (0.3 + 1.8 * dark);
        #endif
        #ifdef PER_FRAGMENT
            vec3 lit = base.rgb * light + extra;
            vec3 color = mix(tone(lit), lit, unlit) + glow;
            float alpha = base.a;
        #else
            vec3 color = vColor.rgb + extra;
            float alpha = vColor.a;
        #endif
            // Per fragment: a face can be long enough to reach from the camera into the fog.
            float f = clamp((length(vEye) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(color, fogColor, f * f * (3.0 - 2.0 * f)), alpha);
        }
        """;
}
