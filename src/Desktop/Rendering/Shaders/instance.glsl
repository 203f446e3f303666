// Put before every vertex shader: a vertex of a model, and the placing of it that is being drawn.
layout(location = 0) in vec3 position; // within its section's box, which the placing takes in
layout(location = 1) in vec4 normalAndGloss;
layout(location = 2) in vec4 colourAndGlow;
layout(location = 3) in vec4 placeX;
layout(location = 4) in vec4 placeY;
layout(location = 5) in vec4 placeZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 flash;
layout(location = 8) in vec4 style; // character, unlit, edge, additive
uniform mat4 toClip;

vec3 placed(vec4 v) { return vec3(dot(placeX, v), dot(placeY, v), dot(placeZ, v)); }
vec3 worldPosition() { return placed(vec4(position, 1)); }
vec3 worldNormal() { return normalize(placed(vec4(normalAndGloss.xyz, 0))); }
