// Whatever changes slowly across a surface is worked out here, so that little is left for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 vertexColor;

// Each instance is five texels: the four columns of its matrix, and its tint.
uniform samplerBuffer instances;
uniform int firstInstance;

uniform mat4 worldToClip, worldToMap;
uniform vec3 eye, forward, toLight;
uniform vec4 color, emission, tiling, keyLight, skyFill, groundFill, haze;
uniform vec2 hazeRange;
uniform float gloss, shadowTexel;

out vec4 lit;
out vec3 glow;
out vec2 texturePoint;
out vec3 mapPoint;
out vec3 facing, toEye;
out float shine;

void main()
{
    int at = (firstInstance + gl_InstanceID) * 5;
    mat4 localToWorld = mat4(texelFetch(instances, at), texelFetch(instances, at + 1), texelFetch(instances, at + 2), texelFetch(instances, at + 3));
    vec4 tint = texelFetch(instances, at + 4);
    vec4 world = localToWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    texturePoint = uv * tiling.xy + tiling.zw;
    lit = color * vertexColor * tint;
    glow = emission.rgb;

#ifdef LIT
    // These cross products keep normals upright on a squashed object.
    vec3 x = localToWorld[0].xyz, y = localToWorld[1].xyz, z = localToWorld[2].xyz;
    facing = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * sign(dot(cross(x, y), z)));
    toEye = normalize(eye - world.xyz);

    float clarity = 1.0 - haze.a * clamp((dot(world.xyz - eye, forward) - hazeRange.x) / hazeRange.y, 0.0, 1.0);
    glow = mix(haze.rgb, glow, clarity);
    shine = gloss * clarity;

    // The key light wraps some way around, as on soft plastic.
    float key = smoothstep(-0.35, 0.95, dot(facing, toLight));
    vec3 fill = mix(groundFill.rgb, skyFill.rgb, facing.y * 0.5 + 0.5);
    lit.rgb *= clarity * (fill + keyLight.rgb * key);

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    mapPoint = (worldToMap * vec4(world.xyz + facing * shadowTexel * 2.0, 1.0)).xyz * 0.5 + 0.5;
#endif
}
