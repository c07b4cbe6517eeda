/* Removes a path tracer's noise. Around each of many centres, the light in a window is fitted as a linear function of
 * noise-free features (position, normal, depth, albedo), counting only the pixels that resemble the centre. The fits
 * overlap and are averaged. A fit keeps what a blur would lose: the shading of every bump that the normals show. */

#include <math.h>
#include <string.h>

enum { REACH = 9, SIDE = 2 * REACH + 1, STRIDE = 3, FEATURES = 5, TERMS = FEATURES + 3, DEPTH = 3 };

/* Every picture is a stack of planes with a margin of REACH + 1 pixels. */
typedef struct {
    int width, height;
    const float *light, *guide, *variance, *features;
    float *sum; /* three colours and their weight */
} Frame;

static void weigh(const Frame *f, int centre, float weights[SIDE][SIDE])
{
    const int plane = f->width * f->height;
    for (int row = 0; row < SIDE; row++) {
        const int first = centre + (row - REACH) * f->width - REACH;
        float unlike[SIDE] = {0}, apart[SIDE] = {0};
        for (int colour = 0; colour < 3; colour++)
            for (int tap = 0; tap < 9; tap += 2) {
                const int shift = colour * plane + (tap / 3 - 1) * f->width + tap % 3 - 1;
                const float *guide = f->guide + shift, *variance = f->variance + shift;
                for (int i = 0; i < SIDE; i++) {
                    const float gap = guide[first + i] - guide[centre];
                    unlike[i] += gap * gap / (variance[first + i] + variance[centre]);
                }
            }
        for (int k = 0; k <= DEPTH; k++) {
            const float *feature = f->features + k * plane;
            for (int i = 0; i < SIDE; i++) {
                const float gap = feature[first + i] - feature[centre];
                apart[i] += gap * gap;
            }
        }
        for (int i = 0; i < SIDE; i++)
            weights[row][i] = expf(-fminf(30, fmaxf(0, unlike[i] / 15 - 1) * 0.55f + apart[i] * 2));
    }
}

/* Gauss-Jordan elimination; the ridge on the diagonal makes pivoting needless. */
static void solve(float system[TERMS][TERMS + 3])
{
    for (int i = 0; i < TERMS; i++) {
        const float inverse = 1 / system[i][i];
        for (int k = 0; k < TERMS + 3; k++) system[i][k] *= inverse;
        for (int j = 0; j < TERMS; j++) {
            const float factor = j == i ? 0 : system[j][i];
            for (int k = 0; k < TERMS + 3; k++) system[j][k] -= factor * system[i][k];
        }
    }
}

static void fit(const Frame *f, int centre)
{
    const int plane = f->width * f->height;
    float weights[SIDE][SIDE], terms[TERMS + 3][SIDE * SIDE], system[TERMS][TERMS + 3];
    weigh(f, centre, weights);
    const float *weight = &weights[0][0];

    for (int row = 0; row < SIDE; row++) {
        const int first = centre + (row - REACH) * f->width - REACH, at = row * SIDE;
        for (int i = 0; i < SIDE; i++) {
            terms[0][at + i] = 1;
            terms[1][at + i] = (float)(i - REACH) / REACH;
            terms[2][at + i] = (float)(row - REACH) / REACH;
        }
        for (int k = 0; k < FEATURES; k++)
            for (int i = 0; i < SIDE; i++)
                terms[3 + k][at + i] = f->features[k * plane + first + i] - f->features[k * plane + centre];
        for (int colour = 0; colour < 3; colour++)
            memcpy(&terms[TERMS + colour][at], f->light + colour * plane + first, SIDE * sizeof(float));
    }

    for (int i = 0; i < TERMS; i++)
        for (int j = i; j < TERMS + 3; j++) {
            float total = 0;
            for (int p = 0; p < SIDE * SIDE; p++) total += weight[p] * terms[i][p] * terms[j][p];
            system[i][j] = total;
            if (j < TERMS) system[j][i] = total;
        }
    for (int i = 1; i < TERMS; i++) system[i][i] += 0.03f + 0.0004f * system[0][0];
    solve(system);

    for (int row = 0; row < SIDE; row++) {
        float *sum = f->sum + centre + (row - REACH) * f->width - REACH;
        for (int colour = 0; colour < 3; colour++)
            for (int k = 0; k < TERMS; k++)
                for (int i = 0; i < SIDE; i++)
                    sum[colour * plane + i] += weights[row][i] * system[k][TERMS + colour] * terms[k][row * SIDE + i];
        for (int i = 0; i < SIDE; i++) sum[3 * plane + i] += weights[row][i];
    }
}

void denoise(int width, int height, const float *light, const float *guide, const float *variance, const float *features,
             float *sum)
{
    const Frame frame = {width, height, light, guide, variance, features, sum};
    const float *covered = sum + 3 * width * height;
    for (int y = REACH + 1; y < height - REACH - 1; y += STRIDE)
        for (int x = REACH + 1; x < width - REACH - 1; x += STRIDE) fit(&frame, y * width + x);

    /* Pixels that resemble no centre so far become centres themselves. */
    for (int y = REACH + 1; y < height - REACH - 1; y++)
        for (int x = REACH + 1; x < width - REACH - 1; x++)
            if (covered[y * width + x] < 0.7f) fit(&frame, y * width + x);
}
