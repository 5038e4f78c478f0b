// Gearhaven piece shader, the light both stages share: the host puts this file where a stage says
// #include "piece_light.glsl" (the fragment stage lights every pixel with it, the vertex stage the
// corners of materials lit there). One directional light, ambient with a soft wrap, a touch of
// specular and a faint rim.
uniform vec3 lightDir;
uniform vec3 lightColor;
uniform vec3 ambientColor;
uniform vec3 viewPos;
uniform float gloss;
uniform float metallic;

// The light on a surface of colour baseRgb with the unit normal n (towards the side seen) at position.
vec3 PieceLight(vec3 baseRgb, vec3 n, vec3 position)
{
    vec3 l = normalize(-lightDir);
    vec3 v = normalize(viewPos - position);
    float diffuse = max(dot(n, l), 0.0);

    // Soft wrap keeps the shadow side from going flat black.
    float wrap = max(dot(n, l) * 0.5 + 0.5, 0.0);
    vec3 h = normalize(l + v);
    float shininess = mix(8.0, 96.0, clamp(gloss, 0.0, 1.0));
    float highlight = pow(max(dot(n, h), 0.0), shininess) * (0.08 + 0.6 * gloss) * step(0.0, dot(n, l));
    vec3 highlightColor = mix(vec3(1.0), baseRgb, clamp(metallic, 0.0, 1.0));

    // A faint rim from the sky makes silhouettes read against the floor.
    float facing = 1.0 - max(dot(n, v), 0.0);
    float rim = facing * facing * facing * 0.12;

    return baseRgb * (ambientColor * (0.55 + 0.45 * wrap) + lightColor * diffuse)
        + highlightColor * lightColor * highlight
        + vec3(rim) * ambientColor;
}
