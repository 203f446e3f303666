// Blurs along edges only, then cools the corners of the frame.
in vec2 fragTexCoord;
uniform sampler2D texture0;
uniform vec2 texel;
out vec4 pixel;

vec3 tap(vec2 offset) { return textureLod(texture0, fragTexCoord + offset * texel, 0.).rgb; }

// How bright the texel is that lies so many texels from the one under this pixel.
float brightness(ivec2 at, ivec2 last, int x, int y) {
    return dot(texelFetch(texture0, clamp(at + ivec2(x, y), ivec2(0), last), 0).rgb, vec3(.35, .5, .15));
}

void main() {
    // The edge is found from the eight texels around this one, each read once. Four blended taps at the corners
    // between them give the same, but read the nine texels sixteen times.
    ivec2 at = ivec2(fragTexCoord / texel), last = textureSize(texture0, 0) - 1;
    float below = brightness(at, last, 0, -1), left = brightness(at, last, -1, 0);
    float right = brightness(at, last, 1, 0), above = brightness(at, last, 0, 1);
    float rising = (right + above + brightness(at, last, 1, 1) - below - left - brightness(at, last, -1, -1)) * .25;
    float falling = (right + below + brightness(at, last, 1, -1) - left - above - brightness(at, last, -1, 1)) * .25;

    vec2 along = vec2(falling - rising, rising + falling);
    along *= min(1.05 / (length(along) + 1e-4), 7.);
    // The texel under the pixel is read as it is: a blended tap at its centre gives the same, for four reads.
    vec3 colour = (tap(along) + tap(-along) + texelFetch(texture0, at, 0).rgb) / 3.;
    vec2 corner = fragTexCoord - .5;
    pixel = vec4(colour * mix(vec3(1), vec3(.8, .8, .92), smoothstep(.14, .55, dot(corner, corner))), 1);
}
