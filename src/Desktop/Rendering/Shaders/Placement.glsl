// Where a vertex stands in the world. Merged scenery is there already; an instance brings its own matrix.

layout(location = 0) in vec3 position;

#ifdef INSTANCED
layout(location = 4) in mat3x4 placement;

vec3 placePoint(vec3 point) { return vec4(point, 1.0) * placement; }

// Through the cofactors, so that a squashed model keeps true normals.
vec3 placeNormal(vec3 n)
{
    vec3 a = placement[0].xyz, b = placement[1].xyz, c = placement[2].xyz;
    return normalize(n * mat3(cross(b, c), cross(c, a), cross(a, b)));
}
#else
vec3 placePoint(vec3 point) { return point; }

vec3 placeNormal(vec3 n) { return n; }
#endif
