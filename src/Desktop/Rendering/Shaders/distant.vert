// Beyond the shadow map a whole colour for each vertex is enough, and costs far less.
uniform vec3 eye, toSun, sun, shade, bounce, fog;
uniform float fogDistance;
out vec3 colour;
out float cover;

void main() {
    vec3 world = worldPosition(), n = worldNormal();
    vec3 albedo = colourAndGlow.rgb * tint.rgb;
    float unlit = max(colourAndGlow.a, style.y), facing = dot(n, toSun);
    vec3 dark = mix(albedo, vec3(1), .78) * mix(bounce, shade, n.y * .5 + .5) * (1. + .08 * facing);
    vec3 light = mix(dark, sun * (.92 + .12 * facing), smoothstep(.02, .26, facing));
    colour = mix(albedo * mix(light, vec3(1), unlit), flash.rgb, flash.a);

    float far = max(distance(eye, world) - 11., 0.) / fogDistance;
    colour = mix(colour, fog, min((.85 - .6 * unlit) * far / (far + .75) * 1.3, 1.));
    cover = tint.a;
    gl_Position = toClip * vec4(world, 1);
}
