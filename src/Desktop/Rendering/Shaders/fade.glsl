// Put before every fragment shader. Something that fades leaves out a share of its pixels in a fixed pattern,
// which keeps its outline and shade, and needs no sorting.
#ifdef OPAQUE
void screenDoor(float cover) {}
#else
const int screenPattern[16] = int[16](0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5);

void screenDoor(float cover) {
    ivec2 p = ivec2(gl_FragCoord.xy) & 3;
    if (float(screenPattern[p.y * 4 + p.x]) + .5 > cover * 16.) discard;
}
#endif
