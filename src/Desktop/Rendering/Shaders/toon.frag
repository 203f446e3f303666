in vec4 litAndFacing, shadeAndGloss, normalAndRim, toEyeAndHaze;
in vec3 shadowPoint;
in vec3 cover; // alpha or the share of pixels drawn, edge, additive
uniform sampler2D shadowMap;
uniform vec3 toKey, fog;
uniform float shadowPixels, fogDistance;
out vec4 pixel;

// Four taps blended by hand: a smooth edge without the staircase.
float sunlight() {
    vec2 p = clamp(shadowPoint.xy * shadowPixels - .5, 0., shadowPixels - 2.), f = fract(p);
    ivec2 i = ivec2(p);
    vec4 open = step(shadowPoint.z, vec4(
        texelFetch(shadowMap, i, 0).r, texelFetch(shadowMap, i + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, i + ivec2(0, 1), 0).r, texelFetch(shadowMap, i + ivec2(1, 1), 0).r));
    vec2 edge = abs(shadowPoint.xy - .5);
    return max(mix(mix(open.x, open.y, f.x), mix(open.z, open.w, f.x), f.y), smoothstep(.42, .5, max(edge.x, edge.y)));
}

void main() {
#ifndef SEE_THROUGH
    screenDoor(cover.x);
#endif
    float range = length(toEyeAndHaze.xyz);
    vec3 n = normalize(normalAndRim.xyz), v = toEyeAndHaze.xyz / range;
    vec3 colour = mix(shadeAndGloss.rgb, litAndFacing.rgb, smoothstep(0., .24, litAndFacing.w) * sunlight());

    float grazing = 1. - max(dot(n, v), 0.);
    colour += normalAndRim.w * smoothstep(.55, .8, grazing) * (litAndFacing.rgb * .4 + .6);
    colour += shadeAndGloss.w * smoothstep(.955, .98, dot(n, normalize(toKey + v)));

    float far = max(range - 11., 0.) / fogDistance;
    colour = mix(colour, fog, min(toEyeAndHaze.w * far / (far + .75) * 1.3, 1.));
#ifdef SEE_THROUGH
    float alpha = cover.x * (cover.y > .75 ? .15 + .85 * grazing * grazing : 1.);
    pixel = vec4(colour * alpha, alpha * (1. - cover.z));
#else
    pixel = vec4(colour, 1);
#endif
}
