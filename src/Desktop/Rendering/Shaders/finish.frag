// Blurs along edges only, then cools the corners of the frame.
in vec2 fragTexCoord;
uniform sampler2D texture0;
uniform vec2 texel;
out vec4 pixel;

// The texel that lies so many texels from the one under this pixel, or the nearest on the frame's edge.
vec3 texelAt(ivec2 at, ivec2 last, int x, int y) { return texelFetch(texture0, clamp(at + ivec2(x, y), ivec2(0), last), 0).rgb; }

void main() {
    // Everything is worked out from the nine texels around this pixel, each read once: the edge from the eight
    // around it, and the blur's two taps blended by hand from the texels that they fall between.
    ivec2 at = ivec2(fragTexCoord / texel), last = textureSize(texture0, 0) - 1;
    vec3 centre = texelFetch(texture0, at, 0).rgb;
    vec3 below = texelAt(at, last, 0, -1), left = texelAt(at, last, -1, 0);
    vec3 right = texelAt(at, last, 1, 0), above = texelAt(at, last, 0, 1);
    vec3 belowLeft = texelAt(at, last, -1, -1), belowRight = texelAt(at, last, 1, -1);
    vec3 aboveLeft = texelAt(at, last, -1, 1), aboveRight = texelAt(at, last, 1, 1);
    const vec3 weights = vec3(.35, .5, .15);
    float rising = dot(right + above + aboveRight - below - left - belowLeft, weights) * .25;
    float falling = dot(right + below + belowRight - left - above - aboveLeft, weights) * .25;

    // The two taps lie either side of the centre, at most a texel from it along each axis. Each is blended from the
    // centre, a texel beside it, one above or below it and the corner between those, and its mirror image from theirs:
    // between them the taps take both sides, both rows and one pair of opposite corners, each at the same share.
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along * min(1.05 / (length(along) + 1e-4), 7.), -1., 1.);
    vec2 share = abs(along), rest = 1. - share;
    vec3 corners = (along.x >= 0.) == (along.y >= 0.) ? aboveRight + belowLeft : aboveLeft + belowRight;
    vec3 colour = centre * (1. + 2. * rest.x * rest.y) + (left + right) * (share.x * rest.y)
        + (above + below) * (rest.x * share.y) + corners * (share.x * share.y);
    colour /= 3.;
    vec2 fromMiddle = fragTexCoord - .5;
    pixel = vec4(colour * mix(vec3(1), vec3(.8, .8, .92), smoothstep(.14, .55, dot(fromMiddle, fromMiddle))), 1);
}
