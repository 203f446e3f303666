uniform mat4 toShadow;
uniform vec3 eye, toSun, toKey, sun, shade, bounce, keySun, keyShade, keyBounce;
uniform float shadowTexel;
#ifdef LAMPS
uniform int lampCount;
uniform vec4 lampPlaces[4], lampColours[4];
#endif

// Both tones are worked out here, so that a pixel only has to choose between them.
out vec4 litAndFacing, shadeAndGloss, normalAndRim, toEyeAndHaze;
out vec3 shadowPoint;
out vec3 cover; // alpha or the share of pixels drawn, edge, additive

void main() {
    vec3 world = worldPosition(), n = worldNormal();
    vec3 albedo = colourAndGlow.rgb * tint.rgb;
    float character = style.x, unlit = max(colourAndGlow.a, style.y);
    float facing = dot(n, mix(toSun, toKey, character));

    vec3 lamp = vec3(0);
#ifdef LAMPS
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = lampPlaces[i].xyz - world;
        float falloff = max(1. - dot(toLamp, toLamp) * lampPlaces[i].w, 0.);
        lamp += lampColours[i].rgb * (.27 + .18 * dot(n, normalize(toLamp))) * falloff * falloff * falloff;
    }
#endif

    // Shade is tinted and more saturated than light, never just darker.
    vec3 ambient = mix(mix(bounce, keyBounce, character), mix(shade, keyShade, character), n.y * .5 + .5);
    vec3 dark = albedo * (mix(albedo, vec3(1), .78) * ambient * (1. + .08 * facing) + lamp);
    vec3 lit = albedo * (mix(sun, keySun, character) * (.92 + .12 * facing) + lamp);

    float rim = mix(.06 * (1. - smoothstep(.9, 1., n.y)), .17, character) * smoothstep(-.3, .6, n.y);
    litAndFacing = vec4(mix(mix(lit, albedo, unlit), flash.rgb, flash.a), facing - mix(.02, .16, character));
    shadeAndGloss = vec4(mix(mix(dark, albedo, unlit), flash.rgb, flash.a), normalAndGloss.w * .42);
    normalAndRim = vec4(n, rim * (1. - unlit));
    toEyeAndHaze = vec4(eye - world, .85 - .6 * unlit);

    // Characters look for shadow well toward the sun, and so never shade their own faces.
    shadowPoint = (toShadow * vec4(world + n * shadowTexel * 2.2 + toSun * mix(shadowTexel * 2.6, 1.3, character), 1)).xyz * .5 + .5;
    gl_Position = toClip * vec4(world, 1);
    cover = vec3(tint.a, style.zw);
}
