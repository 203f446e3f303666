// The back faces, swollen by a fixed number of pixels. The style holds that width and a distance to push them back.
uniform vec3 eye;
uniform vec2 pixel;
uniform float thinsFrom;
out vec3 colour;
out float cover;

void main() {
    // Without the push, seams get speckled.
    vec3 world = worldPosition();
    gl_Position = toClip * vec4(world + normalize(world - eye) * style.y * .1, 1);
    vec2 outward = (toClip * vec4(worldNormal(), 0)).xy / pixel;
    gl_Position.xy += outward / max(length(outward), 1e-4) * pixel * style.x * 16. * min(gl_Position.w, thinsFrom);
    colour = mix(colourAndGlow.rgb * colourAndGlow.rgb * .6, tint.rgb, style.z);
    cover = tint.a;
}
