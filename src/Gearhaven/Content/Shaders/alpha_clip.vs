#version 330
// Gearhaven piece shader, vertex stage.
// Attributes (raylib's default names): position, uv, normal, colour, and in the second texture
// coordinate the reveal coordinate (x: 0 where a piece starts to grow, 1 where it ends) and the
// glow weight (y: how far the material's glow colour replaces the lit colour; 0 for most meshes).
//
// With VERTEX_LIT defined as 1 the light is worked out here, at the corners, and blended across each
// triangle (wide flat surfaces such as the floor, finely divided): the same formula as the fragment
// stage's, which then only reads it.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec2 vertexTexCoord2;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;

out vec3 fragPosition;
out vec3 fragNormal;
out vec4 fragColor;
out vec2 fragTexCoord;
out float fragReveal;
out float fragGlow;

#ifndef VERTEX_LIT
#define VERTEX_LIT 0
#endif

#if VERTEX_LIT
uniform vec4 colDiffuse;
uniform vec3 lightDir;
uniform vec3 lightColor;
uniform vec3 ambientColor;
uniform vec3 viewPos;
uniform float gloss;
uniform float metallic;
out vec3 fragLit;

// The fragment stage's lighting (keep the two alike).
vec3 Lit(vec3 baseRgb, vec3 n, vec3 position)
{
    vec3 l = normalize(-lightDir);
    vec3 v = normalize(viewPos - position);
    float diffuse = max(dot(n, l), 0.0);
    float wrap = max(dot(n, l) * 0.5 + 0.5, 0.0);
    vec3 h = normalize(l + v);
    float shininess = mix(8.0, 96.0, clamp(gloss, 0.0, 1.0));
    float highlight = pow(max(dot(n, h), 0.0), shininess) * (0.08 + 0.6 * gloss) * step(0.0, dot(n, l));
    vec3 highlightColor = mix(vec3(1.0), baseRgb, clamp(metallic, 0.0, 1.0));
    float facing = 1.0 - max(dot(n, v), 0.0);
    float rim = facing * facing * facing * 0.12;
    return baseRgb * (ambientColor * (0.55 + 0.45 * wrap) + lightColor * diffuse)
        + highlightColor * lightColor * highlight
        + vec3(rim) * ambientColor;
}
#endif

void main()
{
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    fragColor = vertexColor;
    fragTexCoord = vertexTexCoord;
    fragReveal = vertexTexCoord2.x;
    fragGlow = vertexTexCoord2.y;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
#if VERTEX_LIT
    // Single-sided surfaces only: the side seen is the side the normal points to.
    fragLit = Lit((colDiffuse * vertexColor).rgb, fragNormal, fragPosition);
#endif
}
